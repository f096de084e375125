using System.Globalization;

namespace PocketToys.Bench;

/// <summary>The numbers that probes send from their own processes, as lines on standard output.</summary>
internal sealed class Readings
{
    public const string Game = "Game";
    public const string Floor = "Floor";

    private readonly List<(Measure Measure, string Subject, double Value)> all = [];

    /// <summary>The median of what has been read.</summary>
    public double this[Measure measure, string subject] =>
        Median(all.Where(one => one.Measure == measure && one.Subject == subject).Select(one => one.Value));

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public static void Send(Measure measure, string subject, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{measure} {subject} {value}"));

    /// <summary>Sends the wall clock, from which the receiver takes the moment when it started the process.</summary>
    public static void SendFirstFrame(string subject) => Send(Measure.FirstFrame, subject, WallClock());

    public static void SendPeakMemory(string subject)
    {
        using var process = Process.GetCurrentProcess();
        Send(Measure.PeakMegabytes, subject, process.PeakWorkingSet64 / 1e6);
    }

    public IEnumerable<string> SubjectsOf(Measure measure) =>
        all.Where(one => one.Measure == measure && one.Subject != Floor).Select(one => one.Subject).Distinct();

    /// <summary>Runs a probe in a new process, on a new data folder.</summary>
    public void Take(string probe, params string[] arguments)
    {
        var dataFolder = Directory.CreateTempSubdirectory("pocket-toys-");
        try
        {
            Listen(new ProcessStartInfo(Environment.ProcessPath!, [probe, dataFolder.FullName, .. arguments]));
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    private static double WallClock() => (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    private void Listen(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        double startedAt = WallClock();
        using var probe = Process.Start(start)!;
        var complaint = probe.StandardError.ReadToEndAsync();
        while (probe.StandardOutput.ReadLine()?.Split(' ') is [var name, var subject, var number])
        {
            var measure = Enum.Parse<Measure>(name);
            double value = double.Parse(number, CultureInfo.InvariantCulture);
            all.Add((measure, subject, measure == Measure.FirstFrame ? value - startedAt : value));
        }

        probe.WaitForExit();
        if (probe.ExitCode != 0)
            throw new BenchException(complaint.Result.TrimEnd());
    }
}

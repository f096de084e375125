using System.Globalization;

namespace PocketToys.Bench;

/// <summary>The numbers that probes send from their own processes, as lines on standard output.</summary>
internal sealed class Readings
{
    public const string Game = "Game";
    public const string Floor = "Floor";

    private readonly List<Reading> all = [];
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private int taken;

    /// <summary>How many probes the whole run takes, for the progress lines.</summary>
    public int Planned { get; init; }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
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

    /// <summary>Every value of a measure of a subject at a window width, one for each round.</summary>
    public IReadOnlyDictionary<int, double> Of(Measure measure, string subject, int width) =>
        all.Where(one => one.Measure == measure && one.Subject == subject && one.Width == width)
            .GroupBy(one => one.Round)
            .ToDictionary(round => round.Key, round => Median(round.Select(one => one.Value)));

    public IEnumerable<string> SubjectsOf(Measure measure, int width) =>
        all.Where(one => one.Measure == measure && one.Width == width && one.Subject != Floor)
            .Select(one => one.Subject).Distinct();

    /// <summary>Runs a probe in a new process, on a new data folder, with a window of that width.</summary>
    public void Take(string probe, int round, int width, params string[] arguments)
    {
        var began = sinceStart.Elapsed;
        Console.Write($"    [{++taken,2}/{Planned}] {probe,-16} {width,5} px  round {round + 1} ");
        var dataFolder = Directory.CreateTempSubdirectory("pocket-toys-");
        try
        {
            string[] all = [probe, dataFolder.FullName, $"{width}", .. arguments];
            Listen(new ProcessStartInfo(Environment.ProcessPath!, all), round, width);
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }

        Console.WriteLine($"{(sinceStart.Elapsed - began).TotalSeconds,5:0.0} s");
    }

    private static double WallClock() => (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    private void Listen(ProcessStartInfo start, int round, int width)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        double startedAt = WallClock();
        using var probe = Process.Start(start)!;
        var complaint = probe.StandardError.ReadToEndAsync();
        while (probe.StandardOutput.ReadLine()?.Split(' ') is [var name, var subject, var number])
        {
            var measure = Enum.Parse<Measure>(name);
            double value = double.Parse(number, CultureInfo.InvariantCulture);
            all.Add(new(measure, subject, width, round, measure == Measure.FirstFrame ? value - startedAt : value));
        }

        probe.WaitForExit();
        if (probe.ExitCode != 0)
            throw new BenchException(complaint.Result.TrimEnd());
    }

    private readonly record struct Reading(Measure Measure, string Subject, int Width, int Round, double Value);
}

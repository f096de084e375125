using static PocketToys.Bench.Measure;

namespace PocketToys.Bench;

/// <summary>Prints each figure beside its floor and its goal.</summary>
internal static class Report
{
    private const double RealFrameMilliseconds = 1000 / 60.0;

    public static void Print(Readings readings)
    {
        Console.WriteLine();
        Row("", "measured", "floor", "ratio", "");

        Ratios("A whole frame, against drawing its ready draw list alone", WholeFrame, "ms", 1.15, DrawingAlone);
        Ratios("A whole frame, against a full-screen picture and 200 soft sprites", WholeFrame, "ms", 1);

        Figure("Simulation without drawing, against real time: at least 300 ×", SimulationStep, (subject, step) =>
        {
            double speed = RealFrameMilliseconds / step;
            Row(subject, $"{step:0.000} ms", $"{RealFrameMilliseconds:0.00} ms", $"{speed:0} ×", Verdict(speed >= 300));
        });

        Amounts("Allocation on the frame thread while idle, between two banners: 0 bytes a frame",
            IdleBytesPerFrame, "B", bytes => bytes == 0);
        Amounts("… and while the toy is held: 0 bytes a frame", HeldBytesPerFrame, "B", bytes => bytes == 0);
        Amounts("Allocation under automatic fire: at most 256 bytes a shot", BytesPerShot, "B", bytes => bytes <= 256);

        Ratios("Longest frame after the loading screen, against the floor's", LongestFrame, "ms", 2);
        Figure("… and the longest that a picture stood while the next one's art was rasterised: no goal", LongestStill,
            (subject, still) => Row(subject, $"{still:0.00} ms", "", "", ""));

        Ratios("Process start to first frame", FirstFrame, "ms", 2);
        Ratios("Peak memory", PeakMegabytes, "MB", 1.5);
        Amounts("CPU while minimised: under 1 % of a core", MinimisedCpuPercent, "%", percent => percent < 1);

        void Ratios(string title, Measure measure, string unit, double most, Measure? ownFloor = null) =>
            Figure($"{title}: at most {most} ×", measure, (subject, value) =>
            {
                double floor = ownFloor is { } own ? readings[own, subject] : readings[measure, Readings.Floor];
                double ratio = value / floor;
                Row(subject, $"{value:0.00} {unit}", $"{floor:0.00} {unit}", $"{ratio:0.00} ×", Verdict(ratio <= most));
            });

        void Amounts(string title, Measure measure, string unit, Func<double, bool> isMet) =>
            Figure(title, measure, (subject, value) => Row(subject, $"{value:0.00} {unit}", "", "", Verdict(isMet(value))));

        void Figure(string title, Measure measure, Action<string, double> printRow)
        {
            Console.WriteLine(title);
            foreach (string subject in readings.SubjectsOf(measure))
                printRow(subject, readings[measure, subject]);
        }
    }

    private static string Verdict(bool isMet) => isMet ? "met" : "NOT MET";

    private static void Row(string subject, string measured, string floor, string ratio, string verdict) =>
        Console.WriteLine($"    {subject,-8}{measured,12}{floor,12}{ratio,10}   {verdict}".TrimEnd());
}

/*
 * Turns the collected readings into a console table, one block per measure, and judges most of
 * them against a goal. Print calls local functions that look up a subject's readings by round,
 * reduce them to a median and pass the finished text to Row, which sets the column widths. Ratios
 * and Single compare with the bare window, Amounts tests a value by itself, and Kinds only shows
 * differences. A missed goal is just printed: nothing is returned or thrown for it.
 */
using static PocketToys.Bench.Measure;

namespace PocketToys.Bench;

/// <summary>Prints each figure beside the bare window's and its goal; a ratio as the median of the rounds' own, and their spread.</summary>
internal static class Report
{
    /// <summary>
    /// The 60.0 keeps this a floating-point division, about 16.67; whole numbers would give 16.
    /// </summary>
    private const double RealFrameMilliseconds = 1000 / 60.0;

    public static void Print(Readings readings, int[] widths)
    {
        // The first width serves the figures shown at one width only, so the array must not be
        // empty.
        int small = widths[0];
        Console.WriteLine();
        Row("", "game", "bare", "ratio", "spread", "");

        foreach (int width in widths)
        {
            Ratios($"A whole frame at {width} px, against a full-window picture and 200 soft sprites", WholeFrame, width, "ms", 1);
            Ratios($"CPU of the idle menu at {width} px, against the bare window at its pace", IdleCpuPercent, width, "%", 1.15);
            Ratios($"Peak memory in the frame rounds at {width} px", PeakMegabytes, width, "MB", 1.5, Readings.Game);
            Amounts($"The most draw calls that a frame took at {width} px: under 30", DrawCalls, width, "", calls => calls < 30);
        }

        // Looked up under width 0, not one of the given widths. The goal of 300 × needs a step of
        // about 0.056 ms or less: 16.67 / 0.05 gives 333 × and is met.
        Figure("Simulation without drawing: at least 300 × real time (a frame of 16.67 ms)", SimulationStep, 0, (subject, step) =>
        {
            double speed = RealFrameMilliseconds / step;
            Row(subject, $"{step:0.000} ms", "", $"{speed:0} ×", "", Verdict(speed >= 300));
        });

        // The test sees the unrounded median, so 0.004 bytes would print as 0.00 B and still miss
        // the goal.
        Amounts("Allocation on the frame thread while idle, between two banners: 0 bytes a frame", IdleBytesPerFrame, small,
            "B", bytes => bytes == 0);
        Amounts("… and while the toy is held: 0 bytes a frame", HeldBytesPerFrame, small, "B", bytes => bytes == 0);
        Amounts("Allocation under automatic fire: at most 256 bytes a shot", BytesPerShot, small, "B", bytes => bytes <= 256);

        Ratios("Process start to first frame", FirstFrame, small, "ms", 1.2);
        // The floor is the bare window's worst round instead of its median: with bare rounds of
        // 17, 18 and 40 ms, a game round of 60 ms counts as 1.5 ×.
        Single("Longest frame after the loading screen, in the tour of every item, against the longest of all the bare window's",
            LongestFrame, Readings.Game, "ms", 2, floorOf: Enumerable.Max);
        Amounts("… the most frames in a row that kept the last picture while the next one's art was made: at most 1",
            LongestHold, small, "", frames => frames <= 1);
        Figure("… and the longest that a picture stood: no goal", LongestStill, small,
            (subject, still) => Row(subject, $"{still:0.00} ms", "", "", "", ""));
        Single("Peak memory in the tour of every item", PeakMegabytes, Probes.TourProbe.Subject, "MB", 1.5);
        Amounts("CPU while minimised: under 1 % of a core", MinimisedCpuPercent, small, "%", percent => percent < 1);

        foreach (int width in widths)
            Kinds($"Resident memory by kind, after the frame rounds at {width} px", Readings.Game, width);

        Kinds($"… and after the tour at {small} px", Probes.TourProbe.Subject, small);

        void Ratios(string title, Measure measure, int width, string unit, double most, string? only = null) =>
            Figure($"{title}: at most {most} ×", measure, width, (subject, _) =>
            {
                // Figure calls this for each subject that has readings, so the others are passed
                // over here, after the title is out.
                if (only is not null && subject != only)
                    return;

                var (game, floor) = (readings.Of(measure, subject, width), readings.Of(measure, Readings.Floor, width));
                // Pairs the two by round and drops a round that either lacks. Game rounds of 10,
                // 20, 30 over bare ones of 10, 10, 30 give 1, 2, 1: the ratio shown is 1.00 ×,
                // though the medians beside it are 20 and 10.
                double[] ratios = [.. game.Keys.Where(floor.ContainsKey).Select(round => game[round] / floor[round])];
                double ratio = Readings.Median(ratios);
                Row(subject, $"{Readings.Median(game.Values):0.00} {unit}", $"{Readings.Median(floor.Values):0.00} {unit}",
                    $"{ratio:0.00} ×", Spread(ratios), Verdict(ratio <= most));
            });

        // Each of the game's rounds against one figure of the bare window's at the same width: its median, or as given.
        void Single(string title, Measure measure, string subject, string unit, double most,
            Func<IEnumerable<double>, double>? floorOf = null)
        {
            Console.WriteLine($"{title}: at most {most} ×");
            var game = readings.Of(measure, subject, small).Values;
            double floor = (floorOf ?? Readings.Median)(readings.Of(measure, Readings.Floor, small).Values);
            double[] ratios = [.. game.Select(value => value / floor)];
            double ratio = Readings.Median(ratios);
            Row(subject, $"{Readings.Median(game):0.00} {unit}", $"{floor:0.00} {unit}", $"{ratio:0.00} ×", Spread(ratios),
                Verdict(ratio <= most));
        }

        void Kinds(string title, string subject, int width)
        {
            Console.WriteLine(title);
            // The last row is a reading of its own, not the sum of the rows above it.
            foreach (var (kind, name) in (ReadOnlySpan<(Measure, string)>)[(CodeMegabytes, "code"), (GcHeapMegabytes, "GC heap"),
                         (NativeHeapMegabytes, "native"), (RasterMegabytes, "rasters"), (DriverMegabytes, "drivers"), (ResidentMegabytes, "all")])
            {
                double game = Readings.Median(readings.Of(kind, subject, width).Values);
                double floor = Readings.Median(readings.Of(kind, Readings.Floor, width).Values);
                // A difference of two medians, not a median of differences by round; the format
                // puts a plus sign on growth.
                Row(name, $"{game:0.0} MB", $"{floor:0.0} MB", $"{game - floor:+0.0;-0.0} MB", "", "");
            }
        }

        // The goal is tested on the median, so a single round beyond it need not fail.
        void Amounts(string title, Measure measure, int width, string unit, Func<double, bool> isMet) =>
            Figure(title, measure, width, (subject, value) => Row(subject, $"{value:0.00} {unit}", "", "", "", Verdict(isMet(value))));

        void Figure(string title, Measure measure, int width, Action<string, double> printRow)
        {
            Console.WriteLine(title);
            foreach (string subject in readings.SubjectsOf(measure, width))
                printRow(subject, Readings.Median(readings.Of(measure, subject, width).Values));
        }
    }

    /// <summary>
    /// A single ratio has no spread, and the column stays blank.
    /// </summary>
    private static string Spread(double[] ratios) => ratios.Length > 1 ? $"{ratios.Min():0.00}–{ratios.Max():0.00}" : "";

    private static string Verdict(bool isMet) => isMet ? "met" : "NOT MET";

    /// <summary>
    /// Text longer than its column is not cut but pushes the rest of the row to the right.
    /// </summary>
    private static void Row(string subject, string game, string floor, string ratio, string spread, string verdict) =>
        Console.WriteLine($"    {subject,-8}{game,12}{floor,12}{ratio,10}{spread,12}   {verdict}".TrimEnd());
}

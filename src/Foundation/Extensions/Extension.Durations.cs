/*
 * Formats a number of seconds as clock-like text. Each method turns the seconds into a TimeSpan
 * through Duration and puts its parts into a format. The adaptive forms first look at the days, to
 * choose between a layout with days and one without.
 */
namespace PocketToys.Foundation.Extensions;

public static partial class Extension
{
    public const string TIME_FORMAT_MM_SS = "{0:D2}:{1:D2}";
    public const string TIME_FORMAT_HH_MM_SS = "{0:D}:{1:D2}:{2:D2}";
    public const string TIME_FORMAT_DD_HH_MM = "{0:D}:{1:D2}:{2:D2}";
    public const string TIME_FORMAT_DD_HH_MM_SS_SHORT = "{0:D}d {1:D2}:{2:D2}:{3:D2}";
    public const string TIME_FORMAT_DD_HH_SHORT = "{0:D}d {1:D2}h";

    /// <summary>
    /// Minutes is the part within the hour, so 3,725 seconds gives 02:05.
    /// </summary>
    public static string ToShortTimeString(this double seconds)
    {
        var span = Duration(seconds);
        return string.Format(TIME_FORMAT_MM_SS, span.Minutes, span.Seconds);
    }

    public static string ToFullTimeString(this double seconds)
    {
        var span = Duration(seconds);
        return string.Format(TIME_FORMAT_HH_MM_SS, span.Hours, span.Minutes, span.Seconds);
    }

    public static string ToFullTimeStringWithDay(this double seconds)
    {
        var span = Duration(seconds);
        return string.Format(TIME_FORMAT_DD_HH_MM, span.Days, span.Hours, span.Minutes);
    }

    public static string ToFullTimeStringWithDaySecond(this double seconds)
    {
        var span = Duration(seconds);
        return string.Format(TIME_FORMAT_DD_HH_MM_SS_SHORT, span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>
    /// 90,061 seconds gives 1d 01:01:01, and 3,661 seconds, short of a day, gives 1:01:01.
    /// </summary>
    public static string ToFullAdaptiveTimeString(this double seconds) =>
        Duration(seconds).Days > 0 ? seconds.ToFullTimeStringWithDaySecond() : seconds.ToFullTimeString();

    public static string ToShortAdaptiveTimeString(this double seconds) => Duration(seconds) is { Days: > 0 } span
        ? string.Format(TIME_FORMAT_DD_HH_SHORT, span.Days, span.Hours)
        : seconds.ToFullTimeString();

    /// <summary>Hours, minutes and seconds, where the hours may pass 24.</summary>
    public static string ToAllHourTimeString(this double seconds)
    {
        // TotalHours counts the days in, and the cast drops the fraction: 90,000 seconds gives
        // 25:00:00.
        var span = Duration(seconds);
        return $"{((int)span.TotalHours).To2DigitNumber()}:{span.Minutes.To2DigitNumber()}:{span.Seconds.To2DigitNumber()}";
    }

    public static string To2DigitNumber(this int number) => number > 9 ? $"{number}" : $"0{number}";

    /// <summary>
    /// Rounding to milliseconds comes first and the parts are then cut off, so 59.9996 seconds
    /// shows as a full minute but 59.9 as 59 seconds.
    /// </summary>
    private static TimeSpan Duration(double seconds) => WholeMilliseconds(seconds * TimeSpan.MillisecondsPerSecond);
}

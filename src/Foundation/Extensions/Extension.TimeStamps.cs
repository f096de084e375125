namespace PocketToys.Foundation.Extensions;

/// <summary>
/// Small operations on time stamps, durations, numbers, colours and positions. A time stamp counts the milliseconds
/// from 1970-01-01 00:00 to a clock reading, whatever its time zone.
/// </summary>
public static partial class Extension
{
    public static double ToJavaTimeStamp(this DateTime time) => (time - DateTime.UnixEpoch).TotalMilliseconds;

    public static DateTime JavaTimeStampToDateTime(this double stamp) => DateTime.UnixEpoch + WholeMilliseconds(stamp);

    public static DateTime TimeStampToDateTime(this long seconds) => DateTime.UnixEpoch + TimeSpan.FromSeconds(seconds);

    public static double DeltaSecond(this double newStamp, double oldStamp) => Between(newStamp, oldStamp).TotalSeconds;

    public static double DeltaMinute(this double newStamp, double oldStamp) => Between(newStamp, oldStamp).TotalMinutes;

    public static double DeltaHour(this double newStamp, double oldStamp) => Between(newStamp, oldStamp).TotalHours;

    /// <summary>Calendar days between the two dates, whatever the times of day.</summary>
    public static double DeltaDay(this double newStamp, double oldStamp) =>
        (newStamp.JavaTimeStampToDateTime().Date - oldStamp.JavaTimeStampToDateTime().Date).TotalDays;

    public static double DeltaSecondToNextDay(this double stamp) => stamp.DeltaSecondToNextDayinTime(0, 0);

    /// <summary>Seconds to a time of the following calendar day, also when today's is still ahead.</summary>
    public static double DeltaSecondToNextDayinTime(this double stamp, int hours, int minutes)
    {
        var now = stamp.JavaTimeStampToDateTime();
        return (now.Date.AddDays(1) + new TimeOnly(hours, minutes).ToTimeSpan() - now).TotalSeconds;
    }

    public static double AddMinutes(this double stamp, double minutes) =>
        (stamp.JavaTimeStampToDateTime() + WholeMilliseconds(minutes * TimeSpan.MillisecondsPerMinute)).ToJavaTimeStamp();

    /// <summary>1 for Sunday to 7 for Saturday.</summary>
    public static int ToDayOfWeek(this double stamp) => (int)stamp.JavaTimeStampToDateTime().DayOfWeek + 1;

    public static string ToFullDateTimeString(this double stamp) =>
        string.Format("{0:D} {0:T}", stamp.JavaTimeStampToDateTime());

    private static TimeSpan Between(double newStamp, double oldStamp) =>
        newStamp.JavaTimeStampToDateTime() - oldStamp.JavaTimeStampToDateTime();

    private static TimeSpan WholeMilliseconds(double milliseconds) =>
        TimeSpan.FromMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));
}

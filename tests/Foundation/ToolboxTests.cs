/*
 * Checks the small helpers for weighted draws, time stamps, durations, number formats and general
 * algorithms, mainly at their edges: rounding halves, carries, empty input and overflow. Apart
 * from the draw, the tests are plain calls without an app.
 */
using System.Globalization;
using PocketToys.Foundation.Extensions;
using VorlanSDK._Scripts;
using VorlanUtils;

namespace PocketToys.Tests.Foundation;

public class ToolboxTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every one starts with the invariant culture
    /// that the expected texts assume.
    /// </summary>
    public ToolboxTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [Fact]
    public void A_bag_draws_by_weight() => Scenario.Run(_ =>
    {
        var bag = new RandomMagicBag([70, 0, 30]);
        var counts = Enumerable.Range(0, 10_000).CountBy(_ => bag.Take()).ToDictionary();
        // Weight 70 of 100 gives about 7000 draws with a standard deviation near 46, so the margin
        // of 200 is rarely missed. The sum on the next line proves that weight 0 is never drawn.
        Assert.InRange(counts[0], 6800, 7200);
        Assert.Equal(10_000, counts[0] + counts[2]);
        Assert.Equal((-1, 1), (new RandomMagicBag([]).Take(), new RandomMagicBag([0, 0, 0, 0]).Take()));
    });

    [Fact]
    public void Time_stamps_count_whole_milliseconds_on_their_own_calendar()
    {
        double lateEvening = new DateTime(2024, 5, 1, 23, 59, 0, DateTimeKind.Local).ToJavaTimeStamp();
        // Fractions of a millisecond are dropped: 1500.4 counts as 1500.
        Assert.Equal(1.5, 1500.4.DeltaSecond(0));
        // Two minutes past 23:59 is one day later, because calendar days are compared and not
        // spans of 24 hours.
        Assert.Equal(1, lateEvening.AddMinutes(2).DeltaDay(lateEvening));
        Assert.Equal(60, lateEvening.DeltaSecondToNextDay());
        // The day is a Wednesday, 3 in .NET's DayOfWeek, so this numbering starts with Sunday as
        // 1.
        Assert.Equal(4, lateEvening.ToDayOfWeek());
        Assert.Throws<ArgumentOutOfRangeException>(() => lateEvening.DeltaSecondToNextDayinTime(24, 0));
    }

    /// <summary>
    /// 59.9996 s must carry into a full minute rather than show 60 seconds. 90,061 s is one day,
    /// one hour, one minute and one second: the short form drops the day and hour, the last one
    /// counts 25 hours.
    /// </summary>
    [Theory]
    [InlineData(59.9996, "01:00", "0:01:00", "0:01:00", "00:01:00")]
    [InlineData(90_061, "01:01", "1d 01:01:01", "1d 01h", "25:01:01")]
    public void Durations_read_as_text(double seconds, string minutes, string full, string brief, string hours) => Assert.Equal(
        (minutes, full, brief, hours),
        (seconds.ToShortTimeString(), seconds.ToFullAdaptiveTimeString(),
            seconds.ToShortAdaptiveTimeString(), seconds.ToAllHourTimeString()));

    [Fact]
    public void Numbers_round_each_in_their_own_way()
    {
        // The int and float versions differ on purpose in this check: 150.5 thousand becomes 150K
        // from an int but 151K from a float.
        Assert.Equal(
            ("99,999", "150K", "151K"),
            (99_999.ToShortNumberString(), 150_500.ToShortNumberString(), 150_500f.ToShortNumberString()));
        Assert.Equal("3", 2.5.ToFullNumberString());
        // Halves go to the even hundred here: 123.5 becomes 124 and 122.5 becomes 122.
        Assert.Equal((12_400f, 12_200f, 1185f), (12_350f.RoundNumber(), 12_250f.RoundNumber(), 1234.2f.CeilNumber()));
        // A double beyond the decimal range is held at the maximum instead of throwing.
        Assert.Equal((0.000123m, decimal.MaxValue), (1.23e-4.ToDecimal(), 1e30.ToDecimal()));
        Assert.Equal(unchecked((int)0x80FF4000), unchecked((int)0x80FF4000).ToColor().ToInt());
    }

    [Fact]
    public void The_general_algorithms_hold_at_their_edges()
    {
        Assert.Equal(35, VorlanUtils.HashCode.Of(1).And(2));
        Assert.Equal("x%20y", new Uri("https://example.org/?a=1&b.c=x%20y&.d=2").ParseQueryString()["b.c"]);
        // The filler receives the index of the slot, 2 and then 3; items already there are kept.
        Assert.Equal([9, 9, 2, 3], new List<int> { 9, 9 }.FillToSize(4, i => i));
        // The index wraps around: 7 modulo 3 is 1.
        Assert.Equal('b', "abc".LoopingElementAt(7));
        Assert.Throws<ArgumentOutOfRangeException>(() => "".LoopingElementAt(0));
        Assert.Equal((1, 2, 3), 3.MakeTupleAppend(1, 2));
    }
}

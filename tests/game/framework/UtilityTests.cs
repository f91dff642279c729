/*
 * Exercises number and time formatting, random picks, the server clock and the check for long
 * absences. The formatting tests hold tables of expected and actual text, with small local
 * functions that fix the long lists of flags so that a case shows only what varies. The clock
 * tests move time in two ways: by stepping frames, or by advancing the world's clock while the
 * loop is paused.
 */
using static kestavLib.KestavFunction;

namespace Zorvel.Tests.Game.Framework;

public class UtilityTests
{
    [Fact]
    public void NumbersAndTimesAreFormatted() => World.Alone(() =>
    {
        // Fields that are not needed are left out: 90 s has no hours. Hundredths are cut, not
        // rounded, so 3605.075 ends in 05.07, and negative times count as zero.
        static string Clock(float seconds) =>
            FormatRemainTime(seconds, false, true, true, true, true, false, false, false, true, true, false);
        // Shows the units that are not zero, so one hour and three seconds has no minutes, unless
        // force asks for all of them. With dayHours the days go into the hours: 2 * 24 + 3 = 51.
        static string Words(TimeSpan span, bool dayHours = false, bool force = false) =>
            FormatRemainTimeLanguage(span, true, true, true, true, false, dayHours, force, force, force, force, false, "d ", "h", "m", "s");

        (string Expected, string Actual)[] cases =
        [
            ("0", FormatNumber(0)), ("-1,234,567", FormatNumber(-1234567)), ("0.13", FormatNumber(0.129)),
            ("123,456", FormatNumber("123456")),
            ("1000", GetNumberUnitString(999.999)), ("1K", GetNumberUnitString(1001)), ("1.20K", GetNumberUnitString(1200)),
            ("999.99K", GetNumberUnitString(999999)), ("1.50AA", GetNumberUnitString(1.5e15)), ("12", GetNumberUnitString("12")),
            ("1000IIIII", GetNumberUnitString("1" + new string('0', 276))),
            ("1m2345t", GetNumberMyriadStringImg(123456789, false, false)),
            ("-1m2345t6789", GetNumberMyriadStringImg(-123456789, true, true)),
            ("1m", GetNumberMyriadStringImg(1e8, false, false)), ("0", GetNumberMyriadStringImg(0, false, false)),
            ("01:30", Clock(90)), ("01:00:05.07", Clock(3605.075f)), ("00:00", Clock(-3)),
            ("01h03s", Words(new(1, 0, 3))), ("2d 03h", Words(new(2, 3, 0, 0))), ("51h04m", Words(new(2, 3, 4, 0), dayHours: true)),
            ("0d 00h00m05s", Words(new(0, 0, 5), force: true)), ("0", Words(TimeSpan.FromSeconds(-61))),
        ];
        // Unit strings are cut above a thousand, so 999999 gives 999.99K and not 1000K, but
        // 999.999 rounds to 1000. Past the last unit the number itself grows, as in 1000IIIII. The
        // myriad form splits by ten thousands, 1, 2345 and 6789, and a flag decides whether the
        // last group is shown.
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
        // Equal times must give the very same string object, so a clock redrawn with an unchanged
        // time needs no new text.
        Assert.Same(Clock(90), Clock(90));
        // 1.7e18 nanoseconds are 1.7e9 seconds after the start of 1970.
        Assert.Equal(new DateTime(2023, 11, 14, 22, 13, 20), ConvertFromUnixNanoTimestamp(1.7e18));
    });

    [Fact]
    public void ACountdownInASentenceReadsAsTheFormattedTime() => World.Alone(() =>
    {
        // Uses the same flags and unit texts as Alone below. The comparison at the end of the test
        // holds only while the two agree.
        static string In(string text, TimeSpan span) =>
            FormatRemainTimeLanguage(text, span, true, true, true, true, false, true, false, false, true, true, false, "", "H ", "M ", "S");
        static string Alone(TimeSpan span) =>
            FormatRemainTimeLanguage(span, true, true, true, true, false, true, false, false, true, true, false, "", "H ", "M ", "S");

        // One day and 11 hours read as 35H, because the days are counted into the hours.
        var span = new TimeSpan(1, 11, 59, 7);
        (string Expected, string Actual)[] cases =
        [
            ("New deals in 35H 59M 07S", In("New deals in {0}", span)), ("새 상품까지 00M 05S", In("새 상품까지 {0}", new(0, 0, 5))),
            ("00M 00S left", In("{0} left", TimeSpan.FromSeconds(-3))), ("35H 59M 07S", In("{0}", span)),
            ("0", FormatRemainTimeLanguage("{0}", TimeSpan.Zero, false, false, false, false, false, false, false, false, false, false, false, "", "", "", "")),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));

        // Texts that are not one plain place are formatted as they always were.
        string[] others = ["{0} or {0}", "{{0}} is {0}", "no place", "{0,3}"];
        // Repeated places, escaped braces, no place at all and a padded place must each match what
        // string.Format makes of them.
        Assert.All(others, text => Assert.Equal(string.Format(text, Alone(span)), In(text, span)));
    });

    [Fact]
    public void RandomPicksRespectOverlapAndWeights() => World.Alone(() =>
    {
        int[] three = [1, 2, 3];
        // Without overlap a request for five can give only the three there are, each once. Sorting
        // removes the random order.
        Assert.Equal(three, RandomList(5, three).Order());
        Assert.Equal(5, RandomList(5, three, true).Count);
        // An entry of weight 0 is never picked, so asking for three gives two.
        Assert.Equal([1, 3], RandomList(3, three, new[] { 4, 0, 1 }, false).Order());
        Assert.Equal(0, Random(new List<int>()));
    });

    [Fact]
    public void TheServerClockKeepsTrueTime() => World.Alone(() =>
    {
        var clock = TimeManager.Instance;
        clock.SetTime("""{"server_utc_time":"2030-01-01T09:00:00+09:00"}""");
        // A time that cannot be read is ignored, and the clock keeps running from the one before.
        clock.SetTime("""{"server_utc_time":"soon"}""");
        Play.Step(6000);
        // Nine o'clock at +09:00 is midnight UTC, and 6000 frames are 100 s. The narrow tolerance
        // catches a clock that gathers error from frame to frame.
        Assert.Equal(100, (clock.GetCurUtcTime() - new DateTime(2030, 1, 1)).TotalSeconds, 0.01);
    });

    [Fact]
    public void OnlyHalfAnHourAwayEndsTheVisit() => World.Alone(() =>
    {
        var system = TestSystem.Instance;
        // The limit is 1800 s and counts as reached at exactly that value. A tenth of a second
        // less does nothing.
        foreach (var (seconds, timeOvers) in new[] { (1799.9, 0), (1800, 1) })
        {
            Loop.SetPaused(true);
            Play.World.Clock.Advance(TimeSpan.FromSeconds(seconds));
            // The absence is judged on resuming, as no frame is stepped before the check.
            Loop.SetPaused(false);
            Assert.Equal(timeOvers, system.TimeOvers);
        }

        system.SceneObject.DestroyNow();
        // Once the instance is destroyed, asking again must create a new one and not return the
        // dead one.
        Assert.NotSame(system, TestSystem.Instance);
    });

    sealed class TestSystem : KestavGameSystem<TestSystem>
    {
        public int TimeOvers { get; private set; }

        public override void OnTimeOverGotoTitle() => TimeOvers++;

        public override void OnGotoTitle(UIMessageBox _box) { }
    }
}

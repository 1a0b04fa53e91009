/*
 * Checks small independent helpers for time, chance, geometry, copying, enumerations and colours.
 * Most tests call a static method and compare its result directly. Those about time go through the
 * test host's calendar, so the machine's own zone plays no part.
 */
using Holdout.Game.Framework;
using Holdout.Game.UI;

namespace Holdout.Tests.Game.Framework;

public sealed class UtilityTests : WorldTest
{
    /// <summary>
    /// Hours appear from 3600 seconds on and may take more than two digits: 360,061 is 100 × 3600 +
    /// 61, hence 100:01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360_061, "100:01:01")]
    public void SecondsReadAsAClock(int seconds, string text) => Assert.Equal(text, GameUtil.sec_to_hms(seconds));

    [Fact]
    public void StampsAreUnixSecondsAndDaysAreLocal()
    {
        var calendar = Host.Setup.Calendar;
        calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "", "");
        var stamp = GameUtil.GetCurrentTimestamp();
        Assert.Equal(calendar.Now.ToUnixTimeSeconds(), stamp);

        var evening = GameUtil.GetDateTimeFromTimestamp(stamp);
        Assert.Equal(20, evening.Hour);
        // From 20:00, 3.9 hours lead to 23:54 on the same day, and 4 hours to midnight, where the
        // next day begins.
        Assert.False(GameUtil.IsOverDays(evening, evening.AddHours(3.9)));
        Assert.True(GameUtil.IsOverDays(evening, evening.AddHours(4)));
        // Empty text, words, a negative number and a stamp beyond the range of dates give null and
        // no exception.
        Assert.All(["", "soon", "-5", "999999999999999"], text => Assert.Null(GameUtil.ParseTimestamp(text)));
    }

    /// <summary>
    /// Of 3000 draws, 1 % should hit about 30 times and 50 % about 1500. The bounds leave room for
    /// chance, but 0 and 100 must be exact.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 10, 60)]
    [InlineData(50, 1400, 1600)]
    [InlineData(100, 3000, 3000)]
    public void ChancesComeUpAsOftenAsTheySay(int percent, int fewest, int most)
    {
        // The whole number is taken as a percentage, while the float overload takes a fraction, so
        // 50 and 0.5 mean the same.
        Func<bool>[] draws =
            [() => Utils.LuckDraw(percent), () => Utils.LuckDraw(percent / 100f), () => Utils.DrawACard(percent, 100)];
        Assert.All(draws, draw => Assert.InRange(Enumerable.Range(0, 3000).Count(_ => draw()), fewest, most));
    }

    /// <summary>
    /// The point moves towards the view's centre, here (50, 100). From (150, 200) the offset is
    /// (100, 100); halving it reaches the right border at (100, 150). A point inside stays where it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(30, 40, 30, 40)]
    [InlineData(50, -70, 50, 0)]
    [InlineData(150, 200, 100, 150)]
    [InlineData(0, 300, 25, 200)]
    public void APointOutsideTheViewIsDrawnInToItsBorder(float x, float y, float borderX, float borderY) =>
        AssertNear(new Vector2(borderX, borderY), Utils.CalculateIntersectionBetter(x, y, 100, 200));

    [Fact]
    public void ADeepCopyIsIndependentAndKeepsCycles()
    {
        var original = new Node { scores = { ["best"] = [1, 2] } };
        // A node that refers to itself would send a naive copy into endless recursion.
        original.next = original;
        var copy = Utils.DeepCopyByBinary(original);
        original.scores["best"][0] = 9;

        Assert.Same(copy, copy.next);
        Assert.Equal([1, 2], copy.scores["best"]);
    }

    /// <summary>
    /// Enum.Parse would accept "1" and the comma list, so the helper has to be stricter than that.
    /// </summary>
    [Theory]
    [InlineData("monday")]
    [InlineData("1")]
    [InlineData("Monday,Tuesday")]
    public void OnlyADeclaredNameReadsAsAnEnumeration(string text)
    {
        Assert.Equal(DayOfWeek.Monday, Utils.StringToEnum<DayOfWeek>("Monday"));
        Assert.Throws<ArgumentException>(() => Utils.StringToEnum<DayOfWeek>(text));
    }

    [Fact]
    public void ColoursSurviveTheirConversions()
    {
        // The "z" is no hexadecimal digit and is read as f, which gives ff8000.
        var orange = Mox_TextHelper.ParseColor("#fz8000", 1);
        Assert.Equal(Color.Hex(0xff8000), orange);
        Assert.Equal(orange, MoxColTools.IntToColor(MoxColTools.ColorToInt(orange)));
        Assert.Equal("FF8000", MoxColTools.EncodeColor24(new MoxHSVCol(orange).ToColor()));
        Assert.Equal("<color=#FF8000FF><b>hot</b></color>",
            Mox_TextHelper.AddSymbols("hot", Mox_TextHelper.TextStyle.b, Mox_TextHelper.TextStyle.u, 5, orange));
        Assert.Equal(0.2f, Mox_TextHelper.ParseAlpha($"[{Mox_TextHelper.EncodeAlpha(0.2f)}]", 0));
    }

    private sealed class Node
    {
        public readonly Dictionary<string, int[]> scores = [];
        public Node? next;
    }
}

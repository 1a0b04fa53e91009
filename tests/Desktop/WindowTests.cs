/*
 * Checks the desktop window's arithmetic without opening a window: how the screen is placed in a
 * window of another shape, how elapsed time becomes game steps, and how smaller copies of a
 * texture are averaged. Each test feeds in plain numbers and compares the results with values
 * worked out beforehand.
 */
using Holdout.Desktop;
using Rectangle = System.Drawing.Rectangle;

namespace Holdout.Tests.Desktop;

public sealed class WindowTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void TheScreenIsCentredAndPointsAndClipsFollowIt(int width, int height, int left, int top)
    {
        var letterbox = Letterbox.Fit(Platform.DesignSize, new(width, height));

        Assert.Equal(new Rectangle(left, top, 540, 960), letterbox.Area);
        // Pixels are measured at their centres and y is flipped: at half scale, 0.5 becomes x = 1
        // and y = 1920 - 1 = 1919.
        Assert.Equal(new Vector2(1, 1919), Vector2.Round(letterbox.ToScreen(left, top)));
        Assert.Equal(new Vector2(1079, 1), Vector2.Round(letterbox.ToScreen(left + 539, top + 959)));
        // The part left of the screen is cut away, so x from 0 to 200 gives 100 pixels; the top
        // edge at 300 lies (1920 - 300) / 2 = 810 down.
        Assert.Equal(new Rectangle(left, top + 810, 100, 100), letterbox.ToWindow(new Rect(-500, 100, 700, 200)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(1000)]
    public void TheGameStepsSixtyTimesASecondOnAnyMonitor(double hertz)
    {
        var pacer = new StepPacer();
        var steps = Enumerable.Range(0, (int)(hertz * 100)).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1 / hertz)));
        Assert.InRange(steps, 5998, 6001);
    }

    [Fact]
    public void AStallIsNotCaughtUpAndJitterNeverSkipsAStep()
    {
        var pacer = new StepPacer();
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.StepsFor(TimeSpan.FromSeconds(5)));
        // Frames alternate between about 11.7 and 21.7 ms, and both must still give one step.
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(1, pacer.StepsFor(TimeSpan.FromSeconds(World.StepSeconds + (frame % 2 == 0 ? -0.005 : 0.005))));
    }

    [Fact]
    public void MipmapsAverageEachChannelApart()
    {
        uint[] row = [0xff0000ff, 0, 0xffffffff, 0xffffffff];
        var levels = new MipChain(4, 4, [.. row, .. row, .. row, .. row]).Levels;

        // Two values of 0xff and two of 0 average to 127.5, rounded up to 0x80.
        Assert.Equal([0x80000080, 0xffffffff, 0x80000080, 0xffffffff], levels[1]);
        Assert.Equal([0xc08080c0], levels[2]);
    }
}

/*
 * Tests small framework components in a running world: the grey switch for graphics, the touch
 * tracker, the log filter, the frame rate label and the debug overlay. Input goes in through Host,
 * and results are read from drawn batches, component fields or the notes that callbacks leave in
 * order. Steps and pictures are separate here: a test calls Draw itself, and that is what the rate
 * counters count.
 */
using Holdout.Engine.UI;
using Holdout.Game.Framework;

namespace Holdout.Tests.Game.Framework;

public sealed class ComponentTests : WorldTest
{
    [Fact]
    public void AGraphicIsGreyOnlyWhileTheSwitchIsEnabledAndOn()
    {
        Assets.Define(UIGray.ShaderName, () => new Shader(UIGray.ShaderName, Shading.Grey));
        var gray = AddWidget(NewCanvas()).Add<UIGray>();
        Assert.True(IsDrawnGrey());
        gray.Enabled = false;
        Assert.False(IsDrawnGrey());
        gray.Enabled = true;
        Assert.True(IsDrawnGrey());
        gray.useGray = false;
        Assert.False(IsDrawnGrey());

        // Draws a new picture on each call, so a changed switch shows at once.
        bool IsDrawnGrey() => Host.World.Draw().Batches[0].Texture is GreyTexture;
    }

    [Fact]
    public void TheTouchTrackerPassesOverWidgetsAndHandsOverWithinAFrame()
    {
        AddWidget(NewCanvas());
        MoxTouchCheck.CreateMain();
        var tracker = MoxTouchCheck.main!;
        tracker.onTouchBegin = touch => Note($"begin:{touch.firstPoint.X}");
        tracker.onTouchStay = touch => Note(touch.isMoved ? "moved" : "still");
        tracker.onTouchEnd = _ =>
        {
            // Ending the touch from inside its own end callback must not report a second end.
            tracker.ForceEndTouch();
            Note("end");
        };

        // This drag starts on the widget, so the tracker passes it over and the notes begin with
        // the press at 10.
        Host.Drag(OnScreen(), OnScreen(400));
        Host.Pointer(PointerAction.Press, new Vector2(10));
        Host.Step(2);
        Host.Pointer(PointerAction.Move, new Vector2(20));
        Host.Step();
        Host.Pointer(PointerAction.Release, new Vector2(20));
        // Release and press fall in the same frame, and one step must give both the end and the
        // new begin, in that order.
        Host.Pointer(PointerAction.Press, new Vector2(30));
        Host.Step();
        AssertNotes("begin:10 still moved end begin:30");
    }

    [Theory]
    [InlineData(Debuger.DebugLevel.LOG, "Info Warning Error")]
    [InlineData(Debuger.DebugLevel.ASSERT, "Error")]
    [InlineData(Debuger.DebugLevel.MAX, "")]
    public void TheLogLevelFilters(Debuger.DebugLevel level, string written)
    {
        Log.Logger.Written += entry => Note(entry.Kind.ToString());
        Debuger.debugLevel = level;
        Debuger.Log("a");
        Debuger.LogWarning("b");
        Debuger.LogError("c");
        // The error was logged on purpose, so it is taken off the host's list.
        Host.Errors.Clear();
        AssertNotes(written);
    }

    [Fact]
    public void TheFrameRateLabelFollowsThePicturesThroughAClockThatIsSetBack()
    {
        var label = new SceneObject("Rate").Add<MoxFPS>();
        foreach (var stepsPerPicture in new[] { 2, 3 })
        {
            for (var picture = 0; picture < 40; picture++)
            {
                Host.Step(stepsPerPicture);
                Host.World.Draw();
            }
            // At 60 steps a second, a picture every 2 steps gives 30 and every 3 steps gives 20.
            Assert.Equal(60f / stepsPerPicture, label.m_Fps, 1.5);
            // The second round runs on a clock set back an hour; a label that waited for the old
            // time to return would stay at 30.
            Host.Setup.Calendar.Advance(TimeSpan.FromHours(-1));
        }
    }

    [Fact]
    public void TheOverlayCountsPicturesCollectsLogsAndItsButtonsAct()
    {
        var overlay = MoxQualityCheck.Instance;
        Log.Warning("careful");
        for (var picture = 0; picture < 40; picture++)
        {
            Host.Step(2);
            Host.World.Draw();
        }

        Assert.Equal(30, overlay.m_FPS, 1.5);
        Assert.Equal(new LogData("12:00:00", "warning", "careful", ""), Assert.Single(overlay.Logs));

        const float tabs = 35, tabPitch = 84;
        Click(40, tabs);
        Click(40, 65);
        Assert.Empty(overlay.Logs);
        // Opens the pages one after another and ends on the fifth, where the next click sets the
        // quality.
        for (var page = 1; page <= 5; page++)
            Click(40 + tabPitch * page, tabs);
        Click(300, 130);
        Assert.Equal(QualityLevel.Medium, Quality.Level);
        Click(40 + tabPitch * 6, tabs);
        Click(300, 235);
        // Without a request the left side is null, so this fails unless the button really asked to
        // exit.
        Assert.Equal(0, Host.World.ExitRequest?.Code);

        // Takes overlay coordinates, which are 1.5 pixels each and count down from the top, and
        // turns them into screen points that count up from the bottom.
        void Click(float x, float y) => Host.Click(new Vector2(x * 1.5f, Display.Height - y * 1.5f));
    }
}

/*
 * Tests how tweens start, loop, complete, restart and end with their target. MoveTo builds a
 * linear move of one second, so half a second is always half the way, and X reads the result.
 * Completions write notes, which tells a tween that finished from one that was merely stopped.
 */
namespace Holdout.Tests.Engine;

public sealed class TweenTests : WorldTest
{
    private readonly Transform target;

    public TweenTests() => target = new SceneObject("Target").Transform;

    private float X => target.LocalPosition.X;

    [Fact]
    public void ATweenReadsItsStartLateOutlivesDeactivationAndRestartsFromThatStart()
    {
        // The start is read when the tween first runs, so it is the 10 set below and halfway is
        // 15. Restarting goes back to that 10, not to the 20 where the tween ended.
        var tween = MoveTo(20).Then(() => Note("done"));
        target.LocalPosition = new Vector2(10, 0);
        target.Object.SetActive(false);
        Host.Advance(0.5);
        Assert.Equal(15, X, 0.01);
        Host.Advance(0.5);
        Assert.Equal(20, X);
        AssertNotes("done");

        tween.Restart();
        Host.Advance(0.5);
        Assert.Equal(15, X, 0.01);
        // Destroying the target ends the tween halfway, without its completion.
        target.Object.Destroy();
        Host.Advance(1);
        AssertNotes("");
        Assert.Equal(0, Census.Take().Tweens);
    }

    [Fact]
    public void ABackAndForthLoopTurnsAtEachEndAndStopsWhereItsLastTurnEnds()
    {
        // Two turns of a second each lead to 20 and back to 0, so X passes 10 at 0.5 s and again
        // at 1.5 s.
        MoveTo(20).Looping(2, backAndForth: true).Then(() => Note("done"));
        Host.Advance(0.5);
        Assert.Equal(10, X, 0.01);
        Host.Advance(1);
        Assert.Equal(10, X, 0.01);
        AssertNotes("");

        Host.Advance(0.5);
        Assert.Equal(0, X);
        AssertNotes("done");
        Host.Advance(1);
        Assert.Equal(0, X);
    }

    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(true, 8, "first second")]
    public void KillingByTargetCompletesOnlyWhenAsked(bool complete, float endX, string notes)
    {
        MoveTo(4).Then(() => Note("first"));
        MoveTo(8).Then(() => Note("second"));
        target.TweenRotation(360, 1).Looping();
        Tween.KillAll(target, complete);
        Host.Advance(2);

        Assert.Equal((endX, 0), (X, target.LocalRotation));
        AssertNotes(notes);
    }

    [Fact]
    public void CompletingLeavesAloneTheTweenThatTheCompletionStarts()
    {
        MoveTo(4).Then(() => MoveTo(0));
        Tween.KillAll(target, complete: true);
        // Completing leaves X at 4, and the new tween is then halfway to 0. Had it been completed
        // too, X would be 0; had it been killed, 4.
        Host.Advance(0.5);
        Assert.Equal(2, X, 0.01);
    }

    [Fact]
    public void ACompletionCanRestartItsOwnTween()
    {
        // Declared apart from its value because the completion refers to it; by the time that
        // runs, the tween is assigned.
        Tween? pulse = null;
        pulse = MoveTo(10).Then(() =>
        {
            Note("done");
            pulse!.Restart();
        });
        Host.Advance(1);
        AssertNotes("done");
        Host.Advance(0.5);
        Assert.Equal(5, X, 0.01);
    }

    [Fact]
    public void ASequenceRunsItsStepsInTurnAndReplaysThemWhenItLoops()
    {
        Clock.Scale = 0;
        new Sequence().Append(MoveTo(10)).AppendPause(1).Append(MoveTo(30)).Looping(2).Unscaled().Then(() => Note("done"));
        Host.Advance(0.5);
        // Read at 0.5 s, 1.5 s and so on: half of 0 to 10, the pause, half of 10 to 30, the same
        // again from 0, and the end at 30.
        foreach (var expected in new[] { 5, 10, 20, 5, 10, 20, 30 })
        {
            Assert.Equal(expected, X, 0.01);
            Host.Advance(1);
        }

        AssertNotes("done");
    }

    private Tween MoveTo(float x) => target.TweenLocalX(x, 1).Eased(Ease.Linear);
}

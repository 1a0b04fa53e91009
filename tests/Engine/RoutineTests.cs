/*
 * Tests when routines resume, end and fail. StartRoutine runs a routine at once up to its first
 * yield, and the host's steps, 60 to a second, carry it on from there. Most tests start After,
 * which awaits one thing and then writes a note, so the order of the notes shows the order in
 * which the waits ended.
 */
using System.Collections;

namespace Holdout.Tests.Engine;

public sealed class RoutineTests : WorldTest
{
    private readonly Owner owner;

    public RoutineTests() => owner = new SceneObject("Owner").Add<Owner>();

    [Fact]
    public void ASharedWaitLastsItsExactTimeForEachRoutine()
    {
        var second = Wait.Seconds(1);
        owner.StartRoutine(After(second, "a"));
        // "a" is due at step 60 and "b", started 30 steps later, at step 90, so the time left must
        // be kept for each routine and not in the shared wait.
        Host.Step(30);
        owner.StartRoutine(After(second, "b"));

        Host.Step(29);
        AssertNotes("");
        Host.Step();
        AssertNotes("a");
        Host.Step(30);
        AssertNotes("b");
    }

    [Fact]
    public void OnlyScaledWaitsStandStillAtTimeScaleZero()
    {
        Clock.Scale = 0;
        owner.StartRoutine(After(Wait.Seconds(0.1f), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        owner.StartRoutine(After(Wait.EndOfFrame, "end"));
        owner.StartRoutine(After(null, "frame"));
        Host.Advance(1);
        // Within one frame a null wait resumes before an end-of-frame one, and the real-time wait
        // follows some frames later.
        AssertNotes("frame end real");

        Clock.Scale = 1;
        Host.Advance(0.1);
        AssertNotes("scaled");
    }

    [Fact]
    public void NestedRoutinesLoseNoFrameAndAFailureEndsOnlyItsOwn()
    {
        owner.StartRoutine(Failing());
        owner.StartRoutine(After(After(After(null, "inner"), "middle"), "outer"));
        // The inner call is evaluated first, so "awaited" runs ahead of its waiter, and both
        // finish within the same step, as the three nested ones do.
        owner.StartRoutine(After(owner.StartRoutine(After(null, "awaited")), "waiter"));
        Host.Step();

        AssertNotes("inner middle outer awaited waiter");
        AssertErrors("broken");
    }

    [Fact]
    public void RoutinesEndByHandleByNameAndWithTheirObjectButNotWithTheirComponent()
    {
        owner.StartRoutine(After(null, "handle")).Stop();
        owner.StartRoutine(After(null, "named"), "name");
        owner.StartRoutine(After(null, "survivor"));
        // Its wait is still running when the object goes inactive. Activating the object again
        // must not revive it, or its note would appear in the two seconds that follow.
        owner.StartRoutine(After(Wait.Seconds(1), "deactivated"));
        owner.StopRoutines("name");
        owner.Enabled = false;
        Host.Step();
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Host.Advance(2);

        AssertNotes("survivor");
        Assert.Equal(0, Census.Take().Routines);
    }

    [Fact]
    public void ARoutineStartedDuringAFrameTakesItsNextStepInTheNextFrame()
    {
        // Counting notes "1" while OnFrame is still inside StartRoutine; if the same frame resumed
        // it as well, "2" would come too early.
        new SceneObject("Starter").Add(new Starter { start = () => owner.StartRoutine(Counting()) });
        Host.Step();
        AssertNotes("1");
        Host.Step(2);
        AssertNotes("2 3");
    }

    [Fact]
    public void AFailedRoutineHasEndedForThoseThatAwaitIt()
    {
        var failed = owner.StartRoutine(FailingAtOnce());
        owner.StartRoutine(After(failed, "after"));
        // The exception comes up inside StartRoutine, which reports it as an error and still
        // returns a handle, one that has already ended.
        Assert.False(failed.IsRunning);
        AssertErrors("broken");
        Host.Step();
        AssertNotes("after");
    }

    [Fact]
    public void ARoutineDoesNotStartOnAnInactiveObject()
    {
        var sleeper = new SceneObject("Sleeper");
        sleeper.SetActive(false);
        var refused = sleeper.Add<Owner>().StartRoutine(After(null, "ran"));
        Host.Step();

        Assert.False(refused.IsRunning);
        AssertNotes("");
        AssertErrors("A routine can't start on the inactive object \"Sleeper\".");
    }

    private static IEnumerator Failing()
    {
        yield return null;
        throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Calling an iterator method runs none of its body, so this throws when the routine takes its
    /// first step and not when the enumerator is made.
    /// </summary>
    private static IEnumerator FailingAtOnce()
    {
        throw new InvalidOperationException("broken");
#pragma warning disable CS0162 // An iterator needs a yield to be one.
        yield break;
#pragma warning restore CS0162
    }

    private IEnumerator Counting()
    {
        for (var step = 1; ; step++)
        {
            Note($"{step}");
            yield return null;
        }
    }

    private IEnumerator After(object? wait, string note)
    {
        yield return wait;
        Note(note);
    }

    private sealed class Owner : Component;

    private sealed class Starter : Component
    {
        public Action? start;

        protected override void OnFrame()
        {
            start?.Invoke();
            // Cleared after its one use, or each later frame would start another routine.
            start = null;
        }
    }
}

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

    private static IEnumerator Failing()
    {
        yield return null;
        throw new InvalidOperationException("broken");
    }

    private IEnumerator After(object? wait, string note)
    {
        yield return wait;
        Note(note);
    }

    private sealed class Owner : Component;
}

/*
 * Checks when component hooks run as objects are activated, switched, copied, moved and destroyed.
 * The small components at the end pass their hooks on to the test, often through Note, and
 * AssertNotes compares the words gathered since its last call, so the order of the checks matters.
 * Create, enabled and disabled run inside the call that causes them, while the frame hooks wait
 * for Host.Step.
 */
namespace Holdout.Tests.Engine;

public sealed class LifeCycleTests : WorldTest
{
    [Fact]
    public void HooksWaitForTheFirstActivationAndRunInOrder()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = parent.AddChild("Child").Add(new Probe { tell = Note });
        Host.Step();
        AssertNotes("");

        parent.SetActive(true);
        AssertNotes("create enabled");
        Host.Step(2);
        // First runs once, ahead of the first frame, and late follows frame in both steps.
        AssertNotes("first frame late frame late");

        probe.Enabled = false;
        Host.Step();
        probe.Enabled = true;
        Host.Step();
        // The step taken while disabled adds nothing, and enabling again repeats neither create
        // nor first.
        AssertNotes("disabled enabled frame late");
    }

    [Fact]
    public void SwitchingOffAndOnBeforeTheFirstFrameStillStartsOnce()
    {
        var probe = new SceneObject("Probe").Add(new Probe { tell = Note });
        probe.Enabled = false;
        probe.Enabled = true;
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        AssertNotes("create enabled disabled enabled disabled enabled");
        Host.Step();
        AssertNotes("first frame late");
    }

    [Fact]
    public void AChildThatMovesAwayWhenSwitchedOnLeavesNoSiblingBehind()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        // Leaver changes its parent inside OnEnabled, while the parent's children are being
        // switched on. A walk by index over the live list would then skip First.
        parent.AddChild("Leaver").Add(new Leaver { to = new SceneObject("Elsewhere").Transform });
        parent.AddChild("First").Add(new Probe { tell = Note });
        parent.AddChild("Second").Add(new Probe { tell = Note });

        parent.SetActive(true);
        AssertNotes("create enabled create enabled");
    }

    [Fact]
    public void ADestroyedObjectIsNotFoundAtOnceAndLeavesAtTheEndOfTheFrame()
    {
        var parent = new SceneObject("Parent");
        var probe = parent.AddChild("Child").Add(new Probe { tell = Note });
        probe.Object.Destroy();

        Assert.True(probe.IsGone);
        Assert.Null(parent.Transform.Find("Child"));
        Assert.Null(Scene.Find<Probe>());
        // Destroy disables at once and leaves the destroyed hook to the next step, in which the
        // probe gets no frame hooks.
        AssertNotes("create enabled disabled");
        Host.Step();
        AssertNotes("destroyed");
        Assert.Empty(parent.Transform.Children);
    }

    [Fact]
    public void DestroyingAnObjectTakesItsChildrenWithIt()
    {
        var parent = new SceneObject("Parent");
        var grandchild = parent.AddChild("Child").AddChild("Grandchild").Add(new Probe { tell = Note });
        Host.Step();
        AssertNotes("create enabled first frame late");

        parent.Destroy();
        Assert.True(grandchild.IsGone);
        Assert.Null(Scene.Find("Grandchild"));
        AssertNotes("disabled");
        Host.Step();
        AssertNotes("destroyed");
    }

    [Fact]
    public void AFrameSurvivesFailuresAndObjectsThatAreRecycledDuringIt()
    {
        var recycled = Ticking(() => Note("recycled"));
        // The ticker below reads this variable when the frame runs, by which time it holds the
        // object made after that ticker.
        SceneObject? victim = null;
        Ticking(() =>
        {
            // Recycled has had its turn, so switching it off and on must not give it another in
            // this frame. Victim is switched off before its turn and gets none. The throw ends
            // this hook alone: the last ticker still runs and the error is reported.
            recycled.SetActive(false);
            recycled.SetActive(true);
            victim!.SetActive(false);
            throw new InvalidOperationException("broken");
        });
        victim = Ticking(() => Note("victim"));
        Ticking(() => Note("last"));

        Host.Step();
        AssertNotes("recycled last");
        AssertErrors("broken");
    }

    [Fact]
    public void ACopyPointsIntoItselfBeforeAnyHookRuns()
    {
        var outside = new SceneObject("Outside").Transform;
        var template = Template.Build("Gun", root =>
        {
            var muzzle = root.AddChild("Muzzle", new Vector2(1, 2)).Transform;
            // Muzzle lies inside the template, so a copy must point to its own; outside is no part
            // of it and stays the same object in the copies.
            root.Add(new Holder { parts = [muzzle, outside], grip = { hand = muzzle } });
        });

        // The second is the copy of a live object.
        var first = template.Get<Holder>()!.Spawn();
        var second = first.Spawn();

        Assert.All([first, second], copy =>
        {
            Assert.Equal([copy.Transform.Find("Muzzle")!, outside], copy.parts);
            Assert.Same(copy.parts[0], copy.grip.hand);
            // A single entry for the second copy too shows that the list already filled in the
            // first isn't carried over.
            Assert.Equal([new Vector2(1, 2)], copy.SeenAtCreation);
        });
        // The template's own component has not had its create hook run.
        Assert.Empty(template.Get<Holder>()!.SeenAtCreation);
    }

    [Fact]
    public void WorldPlacementFollowsAncestorsAndCanOutlastAChangeOfParent()
    {
        var parent = new SceneObject("Parent").Transform;
        var child = parent.Object.AddChild("Arm").AddChild("Hand", Vector2.UnitX).Transform;
        AssertNear(Vector2.UnitX, child.Position);

        (parent.Position, parent.LocalRotation, parent.LocalScale) = (new Vector2(5, 0), 90, new Vector2(2));
        // Doubled, (1, 0) is (2, 0); turned by 90 degrees it is (0, 2); moved by (5, 0) it is (5,
        // 2).
        AssertNear(new Vector2(5, 2), child.Position);
        child.SetParent(null, keepWorldPlacement: true);
        AssertNear(new Vector2(5, 2), child.Position);
        AssertNear(Vector2.UnitY, child.Right);
        // With no parent left, the scale it used to inherit has to become its own.
        AssertNear(new Vector2(2), child.LocalScale);
    }

    private static SceneObject Ticking(Action onFrame) => new SceneObject("Ticker").Add(new Ticker { tick = onFrame }).Object;

    private sealed class Ticker : Component
    {
        public Action tick = null!;

        protected override void OnFrame() => tick();
    }

    private sealed class Leaver : Component
    {
        public Transform to = null!;

        protected override void OnEnabled() => Transform.SetParent(to);
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Set in the initializer, before Add, since adding to an active object runs OnCreate at
        /// once.
        /// </summary>
        public Action<string> tell = null!;

        protected override void OnCreate() => tell("create");
        protected override void OnEnabled() => tell("enabled");
        protected override void OnFirstFrame() => tell("first");
        protected override void OnFrame() => tell("frame");
        protected override void OnLateFrame() => tell("late");
        protected override void OnDisabled() => tell("disabled");
        protected override void OnDestroyed() => tell("destroyed");
    }

    /// <summary>
    /// Copies each need a Grip of their own: a shared one could name just one copy's Muzzle as its
    /// hand.
    /// </summary>
    [Copied]
    private sealed class Grip
    {
        public Transform? hand;
    }

    private sealed class Holder : Component
    {
        public List<Transform> parts = [];
        public Grip grip = new();

        public List<Vector2> SeenAtCreation { get; } = [];

        /// <summary>
        /// Indexing the list here would throw if the hook ran before the parts had been filled in.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation.Add(parts[0].Position);
    }
}

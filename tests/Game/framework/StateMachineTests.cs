/*
 * Follows a GeneralFSM through its changes of state. The states and their owner write to the same
 * notes, so the order of the calls can be read off: the old state ends, the owner is told, the new
 * state starts. The owner is created first because the states reach the machine through it.
 */
using Holdout.Game.Framework;

namespace Holdout.Tests.Game.Framework;

public sealed class StateMachineTests : WorldTest
{
    private enum Mood
    {
        Calm,
        Angry,
    }

    [Fact]
    public void StatesEndTellTheOwnerAndStartAndAChangeDuringAStepIsCheckedAtOnce()
    {
        var owner = new SceneObject("Boss").Add(new Owner { tell = Note });
        var fsm = owner.fsm = new GeneralFSM<Owner>(owner.Object);
        fsm.AddState(Mood.Calm, new State(owner, "calm"));
        fsm.AddState(Mood.Angry, new State(owner, "angry"));
        Assert.Throws<ArgumentException>(() => fsm.AddState(Mood.Calm, new State(owner, "twin")));

        fsm.Update();
        // No state was added under this key, so the change is ignored, as is an Update before the
        // first state.
        fsm.ChangeState(DayOfWeek.Sunday);
        AssertNotes("");
        fsm.ChangeState(Mood.Calm);
        AssertNotes("Calm calm.start");
        // Calm switches to Angry inside its own OnUpdate, and WhyChange then runs on the new state
        // within the same Update.
        fsm.Update();
        AssertNotes("calm.end Angry angry.start angry.check");
        // Changing to the current state is no empty step: it ends and starts again.
        fsm.ChangeState(Mood.Angry);
        AssertNotes("angry.end Angry angry.start");
    }

    private sealed class Owner : Component, IGeneralFSM
    {
        public Action<string> tell = null!;
        public GeneralFSM<Owner> fsm = null!;

        public void UpdateState(Enum v) => tell(v.ToString());
    }

    private sealed class State(Owner owner, string name) : State_FSM<Owner>(owner)
    {
        public override void OnStart() => user.tell(name + ".start");
        public override void OnUpdate() => user.fsm.ChangeState(Mood.Angry);
        public override void WhyChange() => user.tell(name + ".check");
        public override void OnEnd() => user.tell(name + ".end");
    }
}

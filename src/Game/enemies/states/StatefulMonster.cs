namespace Holdout.Game.Enemies;

/// <summary>An enemy that a state machine drives. <typeparamref name="TSelf"/> is the class that its states see.</summary>
public abstract class StatefulMonster<TSelf> : MonsterBase, IGeneralFSM where TSelf : StatefulMonster<TSelf>
{
    private GeneralFSM<TSelf>? fsm;
    private Enum followKey = null!;

    /// <summary>The key of the current state.</summary>
    public Enum State { get; private set; } = null!;

    public void UpdateState(Enum v) => State = v;

    /// <summary>Does nothing until the machine is built.</summary>
    public void ChangeState(Enum key) => fsm?.ChangeState(key);

    public void Follow() => ChangeState(followKey);

    /// <summary>The enemy's states. The first is the one in which it follows the hero.</summary>
    protected abstract (Enum Key, State_FSM<TSelf> State)[] MakeStates();

    protected override void OnCreate()
    {
        base.OnCreate();
        var states = MakeStates();
        fsm = new GeneralFSM<TSelf>(Object);
        foreach (var (key, state) in states)
            fsm.AddState(key, state);
        followKey = states[0].Key;
        Follow();
    }

    protected override void OnFrame() => fsm!.Update();
}

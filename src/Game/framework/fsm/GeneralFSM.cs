namespace Holdout.Game.Framework;

/// <summary>A state machine keyed by the owner's own enumeration. The owner calls <see cref="Update"/> once a frame.</summary>
public sealed class GeneralFSM<T>(SceneObject owner)
{
    private readonly Dictionary<Enum, State_FSM<T>> FSMDictionary = [];
    private readonly IGeneralFSM? pointIGeneralFSM = owner.Get<IGeneralFSM>();

    public SceneObject pointGameobject { get; } = owner;
    public Flipbook? pointAnimator { get; } = owner.Get<Flipbook>();
    public NowEnemyState nowState { get; private set; }

    public void AddState(Enum state, State_FSM<T> sabstrat)
    {
        if (FSMDictionary.ContainsKey(state))
            Log.Info(state + "该状态已经存在");
        FSMDictionary.Add(state, sabstrat);
    }

    public void RemoveState(Enum state, State_FSM<T>? sabstrat)
    {
        if (!FSMDictionary.Remove(state))
            Log.Info(state + "未找到该状态");
    }

    /// <summary>Ends the current state and starts the given one, even when they are the same.</summary>
    public void ChangeState(Enum state)
    {
        if (!FSMDictionary.TryGetValue(state, out var next))
        {
            Log.Info("该状态不存在：" + state);
            return;
        }

        if (nowState.State is not null)
            FSMDictionary.GetValueOrDefault(nowState.State)?.OnEnd();
        nowState = new NowEnemyState(state, next);
        pointIGeneralFSM?.UpdateState(state);
        next.OnStart();
    }

    public void Update()
    {
        nowState.Act?.OnUpdate();

        // Read again: the step may have changed the state.
        nowState.Act?.WhyChange();
    }

    public readonly record struct NowEnemyState(Enum? State, State_FSM<T>? Act);
}

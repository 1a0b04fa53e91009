namespace Holdout.Game.Framework;

/// <summary>
/// A state: <see cref="OnStart"/>, then each frame <see cref="OnUpdate"/> and <see cref="WhyChange"/>, then
/// <see cref="OnEnd"/>.
/// </summary>
public abstract class State_FSM
{
    /// <summary>The transition check.</summary>
    public virtual void WhyChange() { }

    public virtual void OnUpdate() { }

    public virtual void OnStart() { }

    public virtual void OnEnd() { }
}

/// <summary>A state that knows its owner.</summary>
public abstract class State_FSM<T>(T owner) : State_FSM
{
    protected readonly T user = owner;
}

namespace Holdout.Game.Enemies;

/// <summary>A state in which an enemy runs and faces the hero. Unless told otherwise it walks towards him.</summary>
public abstract class WalkState<T>(T owner) : State_FSM<T>(owner) where T : MonsterBase
{
    /// <summary>The distance to the hero when last measured. A held enemy doesn't measure.</summary>
    protected float dis;

    public override void OnStart() => user.Run();

    public override void OnUpdate()
    {
        user.FacingCorrection();
        if (user.CanMove)
            Step();
    }

    /// <summary>One frame of an enemy that is free to move.</summary>
    protected virtual void Step() => dis = user.WalkTowardPlayer();

    protected void Retreat()
    {
        var moveDir = user.ToPlayer;
        dis = moveDir.Length();
        user.Transform.Position -= moveDir.Normalized() * Math.Min(dis, user.StepLength);
    }
}

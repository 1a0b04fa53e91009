/*
 * Moves an enemy along a line fixed at the start, for a length that the subclass derives from the
 * distance to the hero. OnStart sets direction and limit, OnUpdate adds up the ground covered, and
 * WhyChange goes back to following once the limit is passed.
 */
namespace Holdout.Game.Enemies;

/// <summary>A straight dash through the place where the hero stood when it began.</summary>
public abstract class DashState<T>(T owner, string clip, bool loops) : State_FSM<T>(owner) where T : StatefulMonster<T>
{
    private Vector2 moveDir;
    private float moveDistance;
    private float moveDistanceMax;

    protected abstract float Speed { get; }

    public override void OnStart()
    {
        var toPlayer = user.ToPlayer;
        (moveDir, moveDistance, moveDistanceMax) = (toPlayer.Normalized(), 0, Length(toPlayer.Length()));

        // Standing right on the hero gives no direction.
        if (moveDir == Vector2.Zero)
            moveDir = Vector2.UnitX * user.FacingSign;
        user.PlayAnime(clip, loops);
    }

    public override void OnUpdate()
    {
        // A held enemy covers no distance, so the dash later resumes with the rest of its length.
        if (!user.CanMove)
            return;
        var step = Speed * user.MoveSpeedMultiValue * Clock.Delta;
        user.Transform.Position += moveDir * step;
        moveDistance += step;
    }

    public override void WhyChange()
    {
        // With a limit of 5 and steps of 2, the dash ends at 6, after the third step.
        if (moveDistance > moveDistanceMax)
            user.Follow();
    }

    protected abstract float Length(float distanceToPlayer);
}

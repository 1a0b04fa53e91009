/*
 * Runs one coroutine in three phases: outwards until the ball is radius away from aimPosition,
 * round it for rotateTime seconds, then inwards to HomeDistance, where the ball deactivates
 * itself. Distance and direction are read afresh at each use, so the ball keeps to a centre that
 * moves. SetData must come before MoveSphere, since it supplies the centre that the phases measure
 * from.
 */
namespace Holdout.Game.Enemies;

/// <summary>A poison ball that flies out from its boss, circles him clockwise for a while and comes back.</summary>
public sealed class PoisonSphere : Component
{
    private const float OrbitStepFactor = 5;
    private const float HomeDistance = 1;

    private float speed;
    private float outBackSpeed;
    private float collisionHurtValue;
    private float rotateTime;
    private float radius;
    private Transform aimPosition = null!;
    private Trigger collider2d = null!;

    private Vector2 moveDir => aimPosition.Position - Transform.Position;
    private float dis => moveDir.Length();

    public void SetData(
        float _speed, float _outBackSpeed, float collisionHurt, float _rotateTime, Transform aimPos, float _radius)
    {
        (speed, outBackSpeed, collisionHurtValue) = (_speed, _outBackSpeed, collisionHurt);
        (rotateTime, aimPosition, radius) = (_rotateTime, aimPos, _radius);
    }

    /// <summary>Starts the round from where the ball is, in place of any round under way.</summary>
    public void MoveSphere()
    {
        StopRoutines();
        StartRoutine(Move());
    }

    public void SetDeath() => Object.SetActive(false);

    protected override void OnCreate() => collider2d = Get<Trigger>()!;

    protected override void OnEnabled() => collider2d.Enabled = true;

    protected override void OnContactBegin(Trigger other) => PlayerHurtCheck.TryHurt(other, collisionHurtValue);

    private Vector2 StepInward(float pace)
    {
        // The cap keeps a long frame from carrying the ball past the centre: with dis 1.2 and a
        // pace that would cover 2, it moves 1.2.
        var nextStep = Math.Min(dis, pace * Clock.Delta);
        return moveDir.Normalized() * nextStep;
    }

    private IEnumerator Move()
    {
        while (dis < radius)
        {
            Transform.Position -= StepInward(outBackSpeed);
            yield return null;
        }

        for (var rotateTimer = rotateTime; rotateTimer > 0; rotateTimer -= Clock.Delta)
        {
            var move = StepInward(speed);
            // Turns the inward step a quarter turn to get the way round. Right of the centre,
            // inward is (-1, 0), which becomes (0, -1): down, and so clockwise.
            Transform.Position += new Vector2(-move.Y, move.X) * OrbitStepFactor;
            yield return null;
        }

        while (dis > HomeDistance)
        {
            Transform.Position += StepInward(outBackSpeed);
            yield return null;
        }

        SetDeath();
    }
}

/*
 * Chases the hero and drops puddles on a timer, all from OnFrame and without a state machine. A
 * kill sets wasKilled, which makes ReturnToPool wait for the trail to empty; otherwise the monster
 * goes back at once.
 */
namespace Holdout.Game.Enemies;

/// <summary>A chaser that leaves puddles of poison behind it.</summary>
public sealed class Monster_Toxin_Thrower : MonsterBase
{
    private const float PuddleSeconds = 4;

    /// <summary>The seconds between two puddles.</summary>
    public float fogBrithTime;

    public Trail trail = null!;

    private float fogBrithTimer;
    private bool wasKilled;

    /// <summary>Goes back to the pool once the trail has faded.</summary>
    public void WaitTrailFinish() => StartRoutine(ReturnAfterTrail());

    public override void Recycle()
    {
        base.Recycle();
        wasKilled = false;
    }

    public override void OnDeath(AttackDataRuntime attackData)
    {
        // Set before the base call, so that a return to the pool that follows from it already
        // finds the flag.
        wasKilled = true;
        attackData.hitDir = attackData.hitDir.Normalized();
        base.OnDeath(attackData);
    }

    protected override void ReturnToPool()
    {
        if (wasKilled)
            WaitTrailFinish();
        else
            base.ReturnToPool();
    }

    protected override void OnFirstFrame() => Run();

    protected override void OnFrame()
    {
        // The timer runs on while the monster cannot move, but a puddle needs a step. With
        // fogBrithTime 2, one held for 5 seconds drops a single puddle when it walks again.
        if (fogBrithTimer > 0)
            fogBrithTimer -= Clock.Delta;
        if (CanMove)
            NormalMonsterMove();
        FacingCorrection();
    }

    private void NormalMonsterMove()
    {
        WalkTowardPlayer();
        if (fogBrithTimer > 0)
            return;
        MonsterToxin.LeaveUnder(this, PuddleSeconds);
        fogBrithTimer = fogBrithTime;
    }

    private IEnumerator ReturnAfterTrail()
    {
        while (trail.PointCount > 0)
            yield return null;
        // Calls the base directly, since its own ReturnToPool would find wasKilled still set and
        // start the wait again.
        base.ReturnToPool();
    }
}

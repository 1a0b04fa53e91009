/*
 * Passes a touch to PlayerHurtCheck with the enemy's current attack value and, when it hurts, lets
 * Rearm switch the trigger off for a while.
 */
namespace Holdout.Game.Enemies;

/// <summary>Hurts the hero on touch, once a second, even while its enemy is dying.</summary>
public sealed class MonsterAttackCheck : Component
{
    public MonsterBase monster = null!;
    public BoxTrigger trigger = null!;

    protected override void OnCreate()
    {
        if (monster is null || trigger is null)
            Log.Error("MonsterAttackCheck monster or trigger is null!");
    }

    /// <summary>
    /// A Rearm cut short would leave the trigger off, so enabling turns it on again.
    /// </summary>
    protected override void OnEnabled() => trigger?.Enabled = true;

    protected override void OnContactBegin(Trigger other)
    {
        if (PlayerHurtCheck.TryHurt(other, monster.AttackValueNow) && IsLive)
            StartRoutine(Rearm());
    }

    private IEnumerator Rearm()
    {
        trigger.Enabled = false;
        yield return Utils.Coroutines.waiteSecond1;
        trigger.Enabled = true;
    }
}

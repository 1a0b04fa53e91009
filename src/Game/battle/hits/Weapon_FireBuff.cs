namespace Holdout.Game.Battle;

/// <summary>A burn on a monster. Its ticks are never critical.</summary>
public sealed class Weapon_FireBuff : WeaponHit
{
    // Seconds that are a whole number of ticks must not lose the last one to rounding.
    private const float Tolerance = 1e-3f;

    private MonsterBase target = null!;
    private float secondCount;
    private float triggetCd = 1;

    public static bool CanIgnite(MonsterBase monster) => !monster.isDeath && monster.Get<Weapon_FireBuff>() is null;

    public void StartFire(MonsterBase _target, int _second, float _triggerCd)
    {
        (target, secondCount, triggetCd) = (_target, _second, _triggerCd);
        if (_second > 0)
            GameEffController.Instance.PlayFollowParticleEff(target, GameEffController.BurnEffect, _second,
                GameSortLayerType.场景特效层);
        StartRoutine(Burn());
    }

    private IEnumerator Burn()
    {
        var tick = Wait.Seconds(triggetCd);
        for (; secondCount >= triggetCd - Tolerance && !target.isDeath; secondCount -= triggetCd)
        {
            yield return tick;
            target.OnHurt(new AttackDataRuntime(Object, target.Object, attackValue, false, Vector2.Zero));
        }

        Destroy();
    }
}

/*
 * Puts a burn on the struck monster, taking damage and duration from this component's setters and
 * the critical values and tick interval from the bullet. A monster already burning is skipped, so
 * its burn is neither extended nor replaced.
 */
namespace Holdout.Game.Battle;

/// <summary>Sets a monster burning, unless it already is.</summary>
public sealed class Weapon_FireEff : WeaponEffBase
{
    private int fireSecond;
    private float fireDamage;

    /// <summary>
    /// Does not test CanIgnite, so a caller must do so first, as TriggerEff does, to avoid stacking
    /// burns.
    /// </summary>
    public static void TransferBurns(
        MonsterBase __targetBurnObj, float fireDamage, int fireSecond, float __criticalChance, float __criticalDamage,
        float triggerCd) =>
        __targetBurnObj.Object
            .Add(new Weapon_FireBuff { attackValue = fireDamage, criticalChance = __criticalChance, criticalDamage = __criticalDamage })
            .StartFire(__targetBurnObj, fireSecond, triggerCd);

    public void SetFireDamage(float damage) => fireDamage = damage;

    public void SetFireSecond(int seconds) => fireSecond = seconds;

    public override void TriggerEff(AttackDataRuntime attackData)
    {
        if (MonsterOf(attackData) is { } monster && Weapon_FireBuff.CanIgnite(monster) && Bullet is { } bullet)
            TransferBurns(monster, fireDamage, fireSecond, bullet.criticalChance, bullet.criticalDamage,
                bullet.mBulletData.triggerFireCdValue);
    }
}

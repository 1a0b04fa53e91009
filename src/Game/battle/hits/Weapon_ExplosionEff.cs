/*
 * Spreads a bullet's hit to the monsters around the one it struck. TriggerEff collects them within
 * explosionRange, which must be set first, and gives each a Weapon_ExplosionBuff that rolls its
 * own hit, applies it and destroys itself.
 */
namespace Holdout.Game.Battle;

/// <summary>Hits every other monster around the one that the bullet met.</summary>
public sealed class Weapon_ExplosionEff : WeaponEffBase
{
    private const int EffectSeconds = 3;

    private static readonly SoundCue soundName = new(0.6f, "Rocket_Explosion");

    private float explosionRange;

    public static void MakeMonsterExplosion(
        MonsterBase __targetBurnObj, float baseAttackValue, float __criticalChance, float __criticalDamage) =>
        __targetBurnObj.Object
            .Add(new Weapon_ExplosionBuff
            {
                attackValue = baseAttackValue,
                criticalChance = __criticalChance,
                criticalDamage = __criticalDamage,
            })
            .StartFire(__targetBurnObj);

    public void SetExplosionRange(float range) => explosionRange = range;

    public override void TriggerEff(AttackDataRuntime attackData)
    {
        // Comes before the check, so a hit on something other than a monster is still heard.
        soundName.Play();
        if (Bullet is not { mBulletData: var shot } || MonsterOf(attackData) is not { Transform.Position: var center } monster)
            return;
        // Multiplies the effect's own scale, so a range of 2 doubles it.
        GameEffController.Instance.PlayParticleEff("explosion_2", center, EffectSeconds, GameSortLayerType.场景特效层)
            ?.Transform.LocalScale *= explosionRange;

        // The search clears this borrowed list before filling it, and it must go back to the pool
        // after the loop. Each victim's base damage is a product: attack 10 with explosionValue
        // 0.5 gives 5.
        var resultLists = MoxListPool<MonsterBase>.Pop();
        BattleController.Instance.GetMonsterByDistance(center, explosionRange, monster, resultLists);
        foreach (var victim in resultLists)
            MakeMonsterExplosion(victim, shot.attackValue * shot.explosionValue, shot.criticalChance, shot.criticalDamage);
        MoxListPool<MonsterBase>.Push(resultLists);
    }
}

/// <summary>One explosion's hit on one monster. It is gone by the next frame.</summary>
public sealed class Weapon_ExplosionBuff : WeaponHit
{
    public void StartFire(MonsterBase _target)
    {
        _target.OnHurt(RollHit(_target.Object));
        Destroy();
    }
}

/*
 * Fires rockets whose blast is set in two steps: the damage value goes into the shot before
 * Launch, and the range goes onto the bullet that Launch returns. Both are sums of a level part
 * from ReadLevel and a training part from ReadGains.
 */
namespace Holdout.Game.Battle;

/// <summary>A rocket that blasts everything around the monster it hits.</summary>
public sealed class Weapon_Rocket : WeaponBase
{
    private static readonly SoundCue soundName = new(0.3f, "Rocket_Fire");

    private float explosionRange;
    private float explosionValue;
    private float explosionRangeByGain;
    private float explosionValueByGain;

    private static UpGradeConfig_火箭炮 __UpGradeConfig_Rocket => BattleController.Upgrades.火箭炮;

    protected override void ReadGains() =>
        (explosionRangeByGain, explosionValueByGain) = (Gain(TrainingSkill.RocketRange), Gain(TrainingSkill.RocketDamage));

    protected override void ReadLevel(int level) =>
        (explosionRange, _, explosionValue) = __UpGradeConfig_Rocket.targetConfig[level];

    protected override void Fire(Vector2 dir)
    {
        var shot = NewShot(BulletType.Rocket, dir);
        (shot.weaponEff, shot.explosionValue) = (WeaponEffType.Explosion, explosionValue + explosionValueByGain);
        // The bullet must carry a Weapon_ExplosionEff, or this throws; only a null bullet is
        // passed over.
        Launch(shot, 0)?.Get<Weapon_ExplosionEff>()!.SetExplosionRange(explosionRange + explosionRangeByGain);
        Report(dir, soundName);
    }
}

/*
 * Fires single bullets, where the level acts on the fire rate and training acts on critical chance
 * and damage.
 */
namespace Holdout.Game.Battle;

/// <summary>Quick single shots that are often critical.</summary>
public sealed class Weapon_SMG : WeaponBase
{
    private static readonly SoundCue Sound = SoundCue.Numbered(0.3f, "gun_machinegun_auto_heavy_shot_0", 1, 8);

    private float CriticalDamageByGain;
    private float CriticalChanceByGain;

    protected override void ReadGains() =>
        (CriticalChanceByGain, CriticalDamageByGain) =
            (Gain(TrainingSkill.SmgCriticalChance), Gain(TrainingSkill.SmgCriticalDamage));

    /// <summary>
    /// Starts from attribute_ShootSpeed each time, so successive upgrades do not multiply one
    /// another.
    /// </summary>
    protected override void ReadLevel(int level) => SetRate(attribute_ShootSpeed * Battle.GetSMGShootSpeed(level));

    protected override void Fire(Vector2 dir)
    {
        var shot = NewShot(BulletType.SMG, dir);
        // Added to the shot only, so the weapon's own critical values do not grow with each
        // bullet.
        shot.criticalDamage += CriticalDamageByGain;
        shot.criticalChance += CriticalChanceByGain;
        Launch(shot, attribute_StrikeCount);
        Report(dir, Sound, "枪口特效_smg");
    }
}

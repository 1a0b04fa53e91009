/*
 * Fires a fan of pellets as separate shots. ReadLevel sets their number and the angle of the fan,
 * and ReadGains sets the knock-back.
 */
namespace Holdout.Game.Battle;

/// <summary>A fan of pellets that knock monsters back.</summary>
public sealed class Weapon_ShotGun : WeaponBase
{
    private static readonly SoundCue Sound = SoundCue.Numbered(0.3f, "gun_shotgun_sawed_off_shot_0", 1, 4);

    private int bulletCount;
    private float angleRange;
    private float KnockBackDisByGain;

    protected override void ReadGains() => KnockBackDisByGain = Gain(TrainingSkill.ShotgunKnockBack);

    protected override void ReadLevel(int level) =>
        (bulletCount, angleRange) = (Battle.GetShotGunBulletCount(level), Battle.GetShotGunAttackAngle(level));

    protected override void Fire(Vector2 dir)
    {
        for (var i = 0; i < bulletCount; i++)
        {
            // Five pellets over an angle of 40 turn by 20, 10, 0, -10 and -20. A single pellet
            // flies straight, as the step would otherwise divide by zero.
            var turn = bulletCount == 1 ? 0 : angleRange / 2 - angleRange / (bulletCount - 1) * i;
            Launch(NewShot(BulletType.ShotGun, dir.Rotated(turn)), attribute_StrikeCount, KnockBackDisByGain);
        }

        Report(dir, Sound, "枪口特效_散弹枪");
    }
}

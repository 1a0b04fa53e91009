/*
 * Fires one enlarged bullet that pierces several monsters. ReadLevel sets the base pierce count
 * and the bullet's scale, ReadGains sets the extra pierces and pierce damage from training, and
 * Fire joins the two.
 */
namespace Holdout.Game.Battle;

/// <summary>The sniper rifle: one heavy bullet through a line of monsters.</summary>
public sealed class Weapon_MSR : WeaponBase
{
    private static readonly SoundCue Sound = new(0.4f, "SR_01");

    private int strikeCount;
    private float bulletBody;
    private float strikeAttackUpByGain;
    private int strikeCountByGain;

    protected override void ReadGains() =>
        (strikeCountByGain, strikeAttackUpByGain) =
            ((int)Gain(TrainingSkill.SniperPierces), Gain(TrainingSkill.SniperPierceDamage));

    protected override void ReadLevel(int level) =>
        Battle.GetMSRBulletRangeAndStrikeCount(out strikeCount, out bulletBody, level);

    protected override void Fire(Vector2 dir)
    {
        var shot = NewShot(BulletType.MSR, dir);
        shot.strikeAttackUp = strikeAttackUpByGain;
        // If Launch returns null the scaling is skipped as a whole, but the shot is still
        // reported.
        Launch(shot, strikeCount + strikeCountByGain)?.Transform.LocalScale *= bulletBody;
        Report(dir, Sound, "枪口特效_狙击枪");
    }
}

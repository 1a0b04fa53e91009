/*
 * Fires a volley of parallel bolts. ReadLevel sets how often a bolt may ricochet, ReadGains sets
 * the extra bolts and ricochet damage from training, and Fire combines them into one shot per
 * bolt.
 */
namespace Holdout.Game.Battle;

/// <summary>Parallel bolts that ricochet.</summary>
public sealed class Weapon_CrossBow : WeaponBase
{
    private const float BoltSpacing = 0.8f;

    private static readonly SoundCue Sound = new(1, "crossbowFire");

    private int kickBackCount;
    private int bulletCountByGain;
    private float kickBackAttackUpByGain;

    protected override void ReadGains() =>
        (kickBackAttackUpByGain, bulletCountByGain) =
            (Gain(TrainingSkill.CrossbowRicochetDamage), (int)Gain(TrainingSkill.CrossbowBolts));

    protected override void ReadLevel(int level) => kickBackCount = Battle.GetCrossBowKickBackCount(level);

    protected override void Fire(Vector2 dir)
    {
        var bulletCount = 1 + bulletCountByGain;
        for (var i = 0; i < bulletCount; i++)
        {
            var shot = NewShot(BulletType.CrossBow, dir, WeaponEffType.KickBack);
            // Centres the row on the shot's origin: three bolts sit at 0.8, 0 and -0.8 along Up,
            // two at 0.4 and -0.4.
            shot.origin += Transform.Up * (BoltSpacing * ((bulletCount - 1) / 2f - i));
            shot.kickBackAttackUp = kickBackAttackUpByGain;
            Launch(shot, kickBackCount);
        }

        Report(dir, Sound);
    }
}

/*
 * Fires single ricocheting bullets. The number of ricochets has a part from the level, set by
 * ReadLevel, and a part from training, set by ReadGains, and Fire adds them for each shot.
 */
namespace Holdout.Game.Battle;

/// <summary>One bullet that ricochets from monster to monster.</summary>
public sealed class Weapon_Pistol : WeaponBase
{
    private static readonly SoundCue Sound = SoundCue.Numbered(0.3f, "P_0", 1, 2);

    private int kickBackCount;
    private int kickBackCountByGain;
    private float kickBackAttackUpByGain;

    protected override void ReadGains() =>
        (kickBackAttackUpByGain, kickBackCountByGain) =
            (Gain(TrainingSkill.PistolRicochetDamage), (int)Gain(TrainingSkill.PistolRicochets));

    protected override void ReadLevel(int level) => kickBackCount = Battle.GetPistolKickBackCount(level);

    protected override void Fire(Vector2 dir)
    {
        var shot = NewShot(BulletType.Pistol, dir, WeaponEffType.KickBack);
        shot.kickBackAttackUp = kickBackAttackUpByGain;
        // With 2 ricochets from the level and 1 from training, Launch gets 3.
        Launch(shot, kickBackCount + kickBackCountByGain);
        Report(dir, Sound, "枪口特效_手枪");
    }
}

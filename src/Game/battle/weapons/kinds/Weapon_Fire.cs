/*
 * Fires flames that burn through the Weapon_FireEff on the launched bullet. ReadLevel and
 * ReadGains fill the fields, and Fire reads them for each flame: speed, range and burn interval go
 * into the shot before Launch, while size, burn damage and burn time are set on the bullet it
 * returns.
 */
namespace Holdout.Game.Battle;

/// <summary>The flamethrower: short flames that pass through everything and set it burning.</summary>
public sealed class Weapon_Fire : WeaponBase
{
    private const float FlameSpeed = 16;
    private const float FlameRange = 8;
    private const int EndlessPierces = 9999;
    private const int ShotsPerSound = 3;

    private static readonly SoundCue shootSoundName =
        new(0.3f, "gas_small_flame_ignite_01", "gas_small_flame_ignite_02", "gas_med_flame_ignite_02", "gas_med_flame_ignite_01");

    private float bulletBody;
    private int fireSecond;
    private float fireDamage;
    private float triggerFireCdByGain;
    private float fireDamageByGain;
    private int shootCount;

    protected override void ReadGains() =>
        (fireDamageByGain, triggerFireCdByGain) =
            (Gain(TrainingSkill.BurnDamage), Gain(TrainingSkill.BurnInterval, untrained: 1));

    protected override void ReadLevel(int level)
    {
        Battle.GetFireSecondAndBulletBody(out fireSecond, out bulletBody, out fireDamage, level);
        // Shows the level's second picture on the hero, if it has a row;
        // WeaponController.ClearWeapon takes it away again.
        if (DisplayRow() is { } row)
            PlayerController.APlayerController.viceWeapon.SetViceWeapon(row.other_weaponImg);
    }

    protected override void Fire(Vector2 dir)
    {
        var shot = NewShot(BulletType.Fire, dir, WeaponEffType.Fire);
        (shot.moveSpeed, shot.moveDistance, shot.triggerFireCdValue) = (FlameSpeed, FlameRange, triggerFireCdByGain);
        if (Launch(shot, EndlessPierces) is { } flame)
        {
            flame.Transform.LocalScale *= bulletBody;
            flame.Object.GetInChildren<Flipbook>()?.Play("Fire");
            // The training gain is a fraction: a damage of 10 with a gain of 0.5 becomes 15.
            flame.Get<Weapon_FireEff>()!.SetFireDamage(fireDamage * (1 + fireDamageByGain));
            flame.Get<Weapon_FireEff>()!.SetFireSecond(fireSecond);
        }

        // The count runs 1, 2, 0, so the cue plays on every third shot.
        if ((shootCount = (shootCount + 1) % ShotsPerSound) == 0)
            shootSoundName.Play();
    }
}

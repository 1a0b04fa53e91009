/*
 * Throws volleys of bottles straight up, with no need for a target. CheckShoot starts a volley
 * through Shoot and Fire, and ThrowBottles runs it as a separate routine that fills one throw
 * record per bottle. Both loops heed isWeaponEnable.
 */
namespace Holdout.Game.Battle;

/// <summary>Throws bottles into the air, target or none. Each leaves a burning patch.</summary>
public sealed class Weapon_FireBottle : WeaponBase
{
    private static readonly SoundCue Sound = new(2, "throw");
    private static readonly Wait throwSecond = Wait.Seconds(0.1f);

    private Single_UpGradeConfig_燃烧瓶 __SingleConfig = null!;
    private int bulletCountByGain;
    private float fireSecondByGain;

    private static UpGradeConfig_燃烧瓶 __UpGradeConfig_Bottle => BattleController.Upgrades.燃烧瓶;

    public override void Shoot(IWeaponTarget? target) => Fire(Vector2.UnitY);

    protected override void OnCreate() => isWeaponActive = true;

    protected override void ReadGains() =>
        (bulletCountByGain, fireSecondByGain) = ((int)Gain(TrainingSkill.Bottles), Gain(TrainingSkill.BottleSeconds));

    protected override void ReadLevel(int level) => __SingleConfig = __UpGradeConfig_Bottle.targetConfig[level];

    protected override void Fire(Vector2 dir) => StartRoutine(ThrowBottles(dir));

    protected override IEnumerator CheckShoot()
    {
        while (true)
        {
            if (isWeaponEnable)
                Shoot(null);
            // Yields on both paths, as a pass without a yield would never hand control back.
            yield return isWeaponEnable ? oneSecond : null;
        }
    }

    /// <summary>
    /// The first bottle leaves at once and the others follow 0.1 seconds apart, so four bottles
    /// take 0.3 seconds to throw. The count is read again before each bottle, so an upgrade in
    /// mid-volley already applies.
    /// </summary>
    private IEnumerator ThrowBottles(Vector2 dir)
    {
        // A volley ends with the wave, or its last bottles would miss the sweep and burn on behind the lobby.
        for (var i = 0; isWeaponEnable && i < __SingleConfig.bottleCount + bulletCountByGain; i++)
        {
            var data = ThrowController.Instance.GetFreeThrowData();
            // Init takes neither burn time nor range, so both are written separately before Throw
            // gets the record.
            data.Init(ThrowType.Bottle, currentLv, gunPoint.Position, dir, currentAttack, attribute_CriticalDamage,
                attribute_CriticalChance);
            (data.second, data.attackRange) = (__SingleConfig.second + fireSecondByGain, __SingleConfig.attackRange);
            ThrowController.Instance.Throw(data, currentLv);
            Sound.Play();
            yield return throwSecond;
        }
    }
}

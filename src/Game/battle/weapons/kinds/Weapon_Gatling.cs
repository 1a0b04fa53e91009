/*
 * Fires a stream of bullets under a heat limit. On each pass CheckShoot chooses between idling,
 * firing and cooling, and hotTick carries the heat from one pass to the next. ReadLevel derives
 * the fire rate and bullet speed from the level's config, and Fire scatters the bullets in height.
 */
namespace Holdout.Game.Battle;

/// <summary>A stream of bullets. After nine seconds of firing it has to cool for three; idle time does not heat it.</summary>
public sealed class Weapon_Gatling : WeaponBase
{
    private const float hotCd = 9;
    private const float hotContinueCd = 3;
    private const float bulletBodyLength = 1.5f;
    private const float JitterStep = 0.1f;

    private static readonly float[] gunPointList = [5, 4, 3, 2, 1, 0, -1, -2, -3, -4, -5];
    private static readonly SoundCue Sound = new(1.5f, "Gatling Gun");
    private static readonly Wait Cooling = Wait.Seconds(hotContinueCd);

    private float shootSpeed;
    private float moveSpeed = BulletData_Runtime.UsualSpeed;
    private int strikeCountByGain;
    private double hotTick;

    private static UpGradeConfig_加特林 __UpGradeConfig_加特林 => BattleController.Upgrades.加特林;

    /// <summary>
    /// At 20 shots a second this is 0.05, and ReadLevel then wants a bullet speed of at least 1.5 /
    /// 0.05 = 30.
    /// </summary>
    private float shootTimeTick => 1 / shootSpeed;

    protected override void ReadGains() => strikeCountByGain = (int)Gain(TrainingSkill.GatlingPierces);

    protected override void ReadLevel(int level)
    {
        shootSpeed = attribute_ShootSpeed * __UpGradeConfig_加特林.targetConfig[level].shootSpeedUp;
        SetRate(shootSpeed);

        // Fast enough that one bullet has left the muzzle before the next.
        moveSpeed = Math.Max(moveSpeed, bulletBodyLength / shootTimeTick);
    }

    protected override void Fire(Vector2 dir)
    {
        var shot = NewShot(BulletType.Gatling, dir);
        // Shifts along Y whichever way the gun aims: a drawn 3 moves the bullet by 0.3.
        shot.origin.Y += gunPointList[Rng.Range(0, gunPointList.Length - 1)] * JitterStep;
        shot.moveSpeed = moveSpeed;
        Launch(shot, attribute_StrikeCount + strikeCountByGain);
        Report(dir, Sound, "枪口特效_jtl");
    }

    protected override IEnumerator CheckShoot()
    {
        while (true)
        {
            if (!isWeaponEnable || !HasLiveTarget)
            {
                yield return isWeaponActive && isWeaponEnable ? oneSecond : null;
            }
            else if (hotTick <= hotCd)
            {
                var hotBeginTime = Clock.Now;
                Shoot(targetMonster);
                yield return oneSecond;
                // Heat is the time from the shot to the end of its wait. With waits of 0.5
                // seconds, 18 shots make exactly 9, which still passes the check, so a 19th is
                // fired before cooling.
                hotTick += Clock.Now - hotBeginTime;
            }
            else
            {
                SetWeaponHot(true);
                yield return Cooling;
                SetWeaponHot(false);
                // Nothing else lowers the heat; a pause between targets keeps it as it was.
                hotTick = 0;
            }
        }
    }
}

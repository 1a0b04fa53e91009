/*
 * Answers the weapons' questions about their numbers by reading configuration rows at a level. The
 * per-weapon getters go through Row, which picks the forced level or the one held in the backpack
 * and casts the row to the weapon's own class. Skill gains take their level from the save instead.
 */
namespace Holdout.Game.Battle;

// What the weapons look up: training gains and upgrade rows. A negative level means the level in the backpack.
public sealed partial class BattleController
{
    public static WeaponUpGradeConfig Upgrades => ConfigController.Instance.GetWeaponUpGradeConfig();

    public bool TryGetSkillGainData(int skillID, out SkillGainData? data)
    {
        // Skill levels count from 1: level 1 reads index 0. Level 0 asks for index -1, which
        // ElementAtOrDefault turns into null, so an unlearned skill returns false, as does a level
        // past the end.
        var level = GameSaveController.Instance.CheckCurrentSkillGainLevel(skillID);
        data = ConfigController.Instance.GetSkillUpGradeConfig()
            .GetUpGradeConfigBySkillID(skillID)?.skillGainData.ElementAtOrDefault(level - 1);
        return data is not null;
    }

    public float GetManAttackValue() => PlayerController.APlayerController?.attackValue ?? 0;

    /// <summary>The attack factor of a kind at a level.</summary>
    public float GetCurrentAttack(WeaponType __weaponType, int forceLv) =>
        Upgrades.RowsOf(__weaponType) is null ? 1 : Row<UpGradeRow>(__weaponType, forceLv).attackUp;

    public int GetPistolKickBackCount(int forceLv) => Row<Single_UpGradeConfig_手枪>(WeaponType.手枪, forceLv).kickBackCount;

    public int GetCrossBowKickBackCount(int forceLv) => Row<Single_UpGradeConfig_弩>(WeaponType.弩, forceLv).kickBackCount;

    public int GetShotGunBulletCount(int forceLv) => Row<Single_UpGradeConfig_霰弹枪>(WeaponType.霰弹枪, forceLv).bulletCount;

    public float GetShotGunAttackAngle(int forceLv) => Row<Single_UpGradeConfig_霰弹枪>(WeaponType.霰弹枪, forceLv).attackAngle;

    public float GetSMGShootSpeed(int forceLv) => Row<Single_UpGradeConfig_SMG>(WeaponType.SMG, forceLv).shootSpeedUp;

    public float GetRocketExplosionRange(int forceLv) => Row<Single_UpGradeConfig_火箭炮>(WeaponType.火箭炮, forceLv).explosionRange;

    public void GetMSRBulletRangeAndStrikeCount(out int strikeCount, out float bulletBody, int forceLv) =>
        (strikeCount, bulletBody, _) = Row<Single_UpGradeConfig_狙击枪>(WeaponType.狙击枪, forceLv);

    /// <summary>
    /// The row deconstructs with damage before bullet body, while the out parameters have them the
    /// other way round; keep the names matched when changing either.
    /// </summary>
    public void GetFireSecondAndBulletBody(out int fireSecond, out float bulletBody, out float fireDamage, int forceLv) =>
        (fireSecond, fireDamage, bulletBody, _) = Row<Single_UpGradeConfig_喷火器>(WeaponType.喷火器, forceLv);

    /// <summary>
    /// T must be the row class used for this type, or the cast throws. Levels index the rows
    /// directly, so 0 is the first row. A weapon that is not held logs an error but still gets a
    /// row: the forced one, or row 0 when forceLv is negative.
    /// </summary>
    private static T Row<T>(WeaponType type, int forceLv) where T : UpGradeRow
    {
        var held = BackPackController.Instance.GetPlayerWeaponData(type);
        if (held is null)
            Log.Error($"try get {type} weaponData fail!");
        return (T)Upgrades.RowsOf(type)![forceLv >= 0 ? forceLv : held?.level ?? 0];
    }
}

/*
 * Holds one upgrade list for each weapon kind, with a row type of its own, and hands them out
 * through RowsOf as lists of the common base UpGradeRow. UpGradeList declares the list once, and
 * its subclasses only fix the row type. WeaponConfig.Validate counts the rows that RowsOf returns,
 * so a new weapon kind needs a subclass, a field and an arm in that switch; without the arm it
 * gets null, as a kind without upgrades does.
 */
namespace Holdout.Game.Data;

/// <summary>Each weapon's numbers at each level; row k is level k.</summary>
public sealed class WeaponUpGradeConfig : ConfigTable
{
    public required UpGradeConfig_手枪 手枪;
    public required UpGradeConfig_霰弹枪 霰弹枪;
    public required UpGradeConfig_SMG SMG;
    public required UpGradeConfig_狙击枪 狙击枪;
    public required UpGradeConfig_喷火器 喷火器;
    public required UpGradeConfig_火箭炮 火箭炮;
    public required UpGradeConfig_弩 弩;
    public required UpGradeConfig_加特林 加特林;
    public required UpGradeConfig_燃烧瓶 燃烧瓶;
    public required UpGradeConfig_地雷 地雷;

    /// <summary>Null for a kind without upgrades.</summary>
    public IReadOnlyList<UpGradeRow>? RowsOf(WeaponType type) => type switch
    {
        WeaponType.手枪 => 手枪.targetConfig,
        WeaponType.霰弹枪 => 霰弹枪.targetConfig,
        WeaponType.SMG => SMG.targetConfig,
        WeaponType.狙击枪 => 狙击枪.targetConfig,
        WeaponType.喷火器 => 喷火器.targetConfig,
        WeaponType.火箭炮 => 火箭炮.targetConfig,
        WeaponType.弩 => 弩.targetConfig,
        WeaponType.加特林 => 加特林.targetConfig,
        WeaponType.燃烧瓶 => 燃烧瓶.targetConfig,
        WeaponType.地雷 => 地雷.targetConfig,
        _ => null,
    };
}

/// <summary>
/// The constraint lets RowsOf return the list itself, uncopied, as a read-only list of the base
/// row.
/// </summary>
public abstract class UpGradeList<TRow> where TRow : UpGradeRow
{
    /// <summary>
    /// Level 0 takes a row too, so a top level of 5 needs 6 rows.
    /// </summary>
    public required List<TRow> targetConfig;
}

public sealed class UpGradeConfig_手枪 : UpGradeList<Single_UpGradeConfig_手枪>;

public sealed class UpGradeConfig_霰弹枪 : UpGradeList<Single_UpGradeConfig_霰弹枪>;

public sealed class UpGradeConfig_SMG : UpGradeList<Single_UpGradeConfig_SMG>;

public sealed class UpGradeConfig_狙击枪 : UpGradeList<Single_UpGradeConfig_狙击枪>;

public sealed class UpGradeConfig_喷火器 : UpGradeList<Single_UpGradeConfig_喷火器>;

public sealed class UpGradeConfig_火箭炮 : UpGradeList<Single_UpGradeConfig_火箭炮>;

public sealed class UpGradeConfig_弩 : UpGradeList<Single_UpGradeConfig_弩>;

public sealed class UpGradeConfig_加特林 : UpGradeList<Single_UpGradeConfig_加特林>;

public sealed class UpGradeConfig_燃烧瓶 : UpGradeList<Single_UpGradeConfig_燃烧瓶>;

public sealed class UpGradeConfig_地雷 : UpGradeList<Single_UpGradeConfig_地雷>;

namespace Holdout.Game.Data;

/// <summary>Each weapon's numbers at level 0.</summary>
public sealed class WeaponConfig : ConfigTable
{
    public required List<SingleWeaponConfig> weaponConfigList;

    public Dictionary<WeaponType, SingleWeaponConfig> WeaponDict { get; private set; } = [];

    public override void Process() => WeaponDict = Index(weaponConfigList, row => row.weaponType);

    public override void Validate(ConfigController tables)
    {
        foreach (var type in CardController.filter)
        {
            Require(WeaponDict.GetValueOrDefault(type)?.ShootSpeed > 0, $"{type} needs a row with a ShootSpeed above 0");
            Require(tables.GetWeaponResConfig().GetWeaponData(type, CardController.MaxLevel) is not null
                && tables.GetWeaponUpGradeConfig().RowsOf(type)?.Count > CardController.MaxLevel,
                $"{type} needs levels 0 to {CardController.MaxLevel} in WeaponResConfig and WeaponUpGradeConfig");
        }
    }
}

public sealed class SingleWeaponConfig
{
    public WeaponType weaponType;
    public float AttackValue;

    /// <summary>The critical chance, 0 to 1.</summary>
    public float CriticalValue;

    /// <summary>A critical hit deals 2 plus this many times the damage.</summary>
    public float CriticalDamage;

    /// <summary>Shots a second.</summary>
    public float ShootSpeed;

    public float KnockBackDis;
    public float AttackRange;

    /// <summary>Pierces. Without any, a weapon neither pierces nor ricochets, whatever its upgrades say.</summary>
    public int StrikeCount;

    public float PercingValue;
}

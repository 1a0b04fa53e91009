/*
 * Finds a weapon's picture and texts for a level: Process indexes the rows by weapon type, and
 * until it has run GetWeaponData finds nothing.
 */
namespace Holdout.Game.Data;

/// <summary>Each weapon's picture and card texts at each level.</summary>
public sealed class WeaponResConfig : ConfigTable
{
    public required List<SingleWeaponRes> allWeaponResList;

    private Dictionary<WeaponType, SingleWeaponRes> weaponResDict = [];

    public override void Process() => weaponResDict = Index(allWeaponResList, row => row.weaponType);

    /// <summary>
    /// The level is the position in weaponLvRes. With 3 entries, levels 0 to 2 give data and 3
    /// gives null, as does a weapon without a row.
    /// </summary>
    public SingleWeaponData? GetWeaponData(WeaponType type, int level) =>
        weaponResDict.GetValueOrDefault(type)?.weaponLvRes.ElementAtOrDefault(level);
}

public sealed class SingleWeaponRes
{
    public WeaponType weaponType;
    public required List<SingleWeaponData> weaponLvRes;
}

public sealed class SingleWeaponData
{
    public required Sprite main_weaponImg;

    /// <summary>The flamethrower's tank.</summary>
    public Sprite? other_weaponImg;

    /// <summary>Text keys.</summary>
    public required string description;

    public required string englishName;
}

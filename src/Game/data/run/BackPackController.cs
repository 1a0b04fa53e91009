/*
 * Keeps the record of the run's weapons and stat levels, while the weapon objects belong to the
 * holder registered with BattleController. Changes to weapons go first into the list here and then
 * to the holder, and stat changes go to the player first and are then copied back. BackPackSave
 * writes both at the end of a wave, and BackPackLoad replays them through the same methods that
 * play uses.
 */
namespace Holdout.Game.Data;

/// <summary>
/// Entries are not edited: a new level replaces the whole entry, so that text and pictures match
/// it.
/// </summary>
public sealed record WeaponData(int level, WeaponType type, string detial, Sprite main_weaponImg, Sprite? other_weaponImg);

/// <summary>A stat, with the number of its cards that were taken.</summary>
public sealed record BuffData(int level, PlayerGrowType type, string? detial, Sprite image);

/// <summary>The run's weapons and stat levels. It passes changes on to the hero and copies itself into the saved game.</summary>
public sealed class BackPackController : SceneSingleton<BackPackController>
{
    public const int Capacity = 6;

    /// <summary>
    /// Keeps the order of the card config, because DataReset enters its cards first and later
    /// changes replace an entry in place.
    /// </summary>
    private readonly OrderedDictionary<PlayerGrowType, BuffData> buffs = [];
    private readonly List<WeaponData> weapons = [];

    private static IWeaponBehav Holder => BattleController.Instance.WeaponBehaviour;
    private static CardConfig Cards => ConfigController.Instance.GetCardConfig();

    /// <summary>
    /// Hands out the live dictionary, so callers see later changes and should not edit it.
    /// </summary>
    public OrderedDictionary<PlayerGrowType, BuffData> GetPlayerBuffData() => buffs;

    public BuffData? GetPlayerBuffData(PlayerGrowType t)
    {
        if (!buffs.TryGetValue(t, out var buff))
            Log.Warning("背包buff读取错误");
        return buff;
    }

    /// <summary>Every weapon, or only the first of each kind.</summary>
    public List<WeaponData> GetPlayerWeaponData(bool isTypeFiltrate) =>
        isTypeFiltrate ? [.. weapons.DistinctBy(it => it.type)] : weapons;

    public WeaponData? GetPlayerWeaponData(WeaponType t)
    {
        if (!TryGetPlayerWeaponData(t, out var weapon))
            Log.Warning("背包weapon中不存在" + t);
        return weapon;
    }

    public bool TryGetPlayerWeaponData(WeaponType t, out WeaponData? weapon) =>
        (weapon = weapons.Find(it => it.type == t)) is not null;

    public bool IsWeaponFull() => weapons.Count >= Capacity;

    /// <summary>How many more weapons the hero can hold.</summary>
    public int FreeHands => Math.Max(0, Capacity - weapons.Count);

    /// <summary>A second weapon of a kind comes at the level of the first.</summary>
    public void PickUpGun(WeaponType type)
    {
        // A full backpack ignores the pick-up without a message. The first weapon of a kind starts
        // at level 0.
        if (!IsWeaponFull())
            Add(type, weapons.FindLast(it => it.type == type)?.level ?? 0);
    }

    public void SetInitWeapon(WeaponType type) => Add(type, 0);

    public void UpGradeWeapon(WeaponType type, int targetLv)
    {
        for (var i = 0; i < weapons.Count; i++)
            if (weapons[i].type == type)
                weapons[i] = Entry(type, targetLv);
        // One call is enough, since the holder upgrades all weapons of the kind itself.
        Holder.UpGradeWeapon(type, targetLv);
    }

    public void PlayerDataGrow(PlayerGrowType type, int time)
    {
        var player = PlayerController.APlayerController;
        for (var i = 0; i < time; i++)
            player.PlayerDataGrow(type);
        // The level is read back from the player rather than counted here. A stat without a card
        // still grows but gets no entry.
        if (Cards.buffDictionart.TryGetValue(type, out var card))
            SetBuff(card, player.GetLevel(type));
    }

    public void BackPackSave()
    {
        var data = GameSaveController.Instance.GData;
        data.buffData = [.. buffs.Values.Select(it => new BuffSaveData(it.level, it.type))];
        data.weaponData = [.. weapons.Select(it => new WeaponSaveData(it.level, it.type))];
    }

    /// <summary>Rebuilds the loadout of the saved run on a hero whose stats have just been reset.</summary>
    public void BackPackLoad()
    {
        var data = GameSaveController.Instance.GData;
        // Must come first, or the saved weapons would be added to those already held.
        ResetBackPack();
        foreach (var buff in data.buffData)
            PlayerDataGrow(buff.type, buff.level);
        foreach (var weapon in data.weaponData)
        {
            PickUpGun(weapon.type);
            // Two pistols saved at level 3: the first is picked up at 0 and raised to 3, the
            // second arrives at 3 and the upgrade repeats that level.
            UpGradeWeapon(weapon.type, weapon.level);
        }

        // A save without weapons still gives the hero a pistol.
        if (weapons.Count == 0)
            SetInitWeapon(WeaponType.手枪);
    }

    public void ResetBackPack()
    {
        weapons.Clear();
        buffs.Clear();
        // Comes after the clearing, because it fills buffs again with an entry at level 0 for each
        // card.
        DataReset();
    }

    public void DataReset()
    {
        foreach (var card in Cards.buffList)
            SetBuff(card, 0);
        Holder.ClearWeapon();
    }

    protected override void OnInit() => EventNameDataBase.WaveEnd.Listen(BackPackSave);

    private static WeaponData Entry(WeaponType type, int level)
    {
        // The config must have a row for this kind and level, level 0 included, or reading the row
        // throws.
        var row = ConfigController.Instance.GetWeaponResConfig().GetWeaponData(type, level)!;
        return new WeaponData(level, type, row.description, row.main_weaponImg, row.other_weaponImg);
    }

    private void Add(WeaponType type, int level)
    {
        weapons.Add(Entry(type, level));
        Holder.PickUpGun(type, level);
    }

    private void SetBuff(CardConfig_Buff card, int level) =>
        buffs[card.type] = new BuffData(level, card.type, card.GetDetial(level), card.levelImage);
}

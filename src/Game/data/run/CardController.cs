/*
 * Builds the hands of cards that the player picks from, out of three pools: stats to raise, held
 * weapons to raise and weapons to pick up. ChooseCard refills the pools, may thin the new weapons,
 * then lets Deal draw card by card, taking each drawn type out of its pool so that no pool yields
 * it twice. ChooseWeapon uses the pick-up pool alone. A card carries its effect as an action that
 * changes the backpack and then saves it, so dealing by itself changes nothing the player owns.
 * The pools are shared state and must be refilled before each deal.
 */
namespace Holdout.Game.Data;

/// <summary>Deals the cards of a level-up or a weapon box into the card window.</summary>
public sealed class CardController : SceneSingleton<CardController>
{
    /// <summary>
    /// Levels count from 0, so a held item passes through 0 to 6, and the tables need a row for
    /// each of the seven.
    /// </summary>
    public const int MaxLevel = 6;

    /// <summary>The kinds of weapon that are ever offered.</summary>
    public static readonly IReadOnlyList<WeaponType> filter =
    [
        WeaponType.手枪, WeaponType.SMG, WeaponType.喷火器, WeaponType.霰弹枪, WeaponType.火箭炮,
        WeaponType.狙击枪, WeaponType.加特林, WeaponType.弩, WeaponType.燃烧瓶,
    ];

    private const int HandSize = 3;
    private const int MostNewWeapons = 2;
    private const int NewWeaponPercent = 20;
    private const int GoodNewWeaponPercent = 90;

    private readonly List<WeaponType> card = [];
    private List<WeaponType> runtime_pickup_filter = [];
    private List<WeaponType> runtime_upgrade_weapon_filter = [];
    private List<PlayerGrowType> runtime_upgrade_grow_filter = [];

    private static BackPackController BackPack => BackPackController.Instance;
    private static Panel_BuffChoose Window => Panel_BuffChoose.Window;

    /// <summary>
    /// Both sums are read from the live lists, so they shrink as cards are dealt and pools are
    /// cleared.
    /// </summary>
    private int UpgradeCount => runtime_upgrade_grow_filter.Count + runtime_upgrade_weapon_filter.Count;
    private int PoolSize => UpgradeCount + runtime_pickup_filter.Count;

    /// <summary>Deals a level-up; a good one is far likelier to hold new weapons. False when nothing is left to offer.</summary>
    public bool ChooseCard(bool chosseGoodThing)
    {
        InitUpGradeRuntimeFilter(BackPack.GetPlayerBuffData().Values, BackPack.GetPlayerWeaponData(isTypeFiltrate: true));
        // Emptied before the cards are counted, so that a full pack with nothing left to raise
        // gives 0 cards and false.
        if (BackPack.IsWeaponFull())
            runtime_pickup_filter.Clear();
        var cards = Math.Min(PoolSize, HandSize);
        if (cards == 0)
            return false;
        // Thinning can empty the pick-up pool, so it waits until upgrades alone could fill three
        // cards. With two upgrades left the new weapons stay, or the hand would come up short.
        if (UpgradeCount >= HandSize)
            ThinNewWeapons(chosseGoodThing);

        Window.SetData(ChooseType.skillChoose);
        Window.HideCards();
        var newWeapons = 0;
        // The count was taken before pools could be thinned or cleared, so the pool is checked
        // again for each card. If it runs dry, the remaining views stay as HideCards left them.
        for (var i = 0; i < cards && PoolSize > 0; i++)
        {
            if (!Deal(Window.GetLoader()[i]))
                continue;

            // The limit of two gives way when the other pools could not fill the hand; the free hands never do, or
            // take-all would find no hand for a weapon.
            var isTooMany = ++newWeapons >= MostNewWeapons && UpgradeCount > 0;
            // With one free hand the pool is emptied after the first new weapon. With three free
            // hands and no upgrades left, all three cards may be weapons.
            if (isTooMany || newWeapons >= BackPack.FreeHands)
                runtime_pickup_filter.Clear();
            if (isTooMany)
                Log.Info("触发武器选项卡过多限制");
        }

        return true;
    }

    /// <summary>Deals three different weapons, or one for each free hand if fewer, and opens the window.</summary>
    public void ChooseWeapon()
    {
        card.Clear();
        InitPickUpRuntimeFilter();
        // A full pack leaves the window unopened; unlike ChooseCard, nothing tells the caller.
        if (BackPack.IsWeaponFull())
            return;
        Window.SetData(ChooseType.weaponChoose);
        Window.HideCards();
        foreach (var view in Window.GetLoader().Take(BackPack.FreeHands))
        {
            var type = Rng.Pick(runtime_pickup_filter);
            // Taking the type out at once is what keeps the cards different.
            ExcludePickUpRuntimeFilter(type);
            card.Add(type);
            // The pool ignores what is held, so a type the player already has can come up; it is
            // then shown at its held level, otherwise at 0.
            var (level, row) = (HeldLevel(type), RowOf(type, HeldLevel(type)));
            view.SetData(false, level.ToText(), type.ToString(), Describe(type, level), row.main_weaponImg,
                Saving(() => BackPack.PickUpGun(type)), true, false, true, true, ChooseType.weaponChoose);
        }

        UIManager.Instance.ShowWindow<Panel_BuffChoose>();
    }

    /// <summary>What a weapon's card says about a level, with the upgrade table's own numbers.</summary>
    public static string Describe(WeaponType type, int level) =>
        ConfigController.Instance.GetWeaponUpGradeConfig().RowsOf(type)![level].Fill(RowOf(type, level).description.Localized());

    /// <summary>Takes every card of the current deal.</summary>
    public void GetAll() => Window.GetLoader().ForEach(view => view.onGetAction?.Invoke());

    /// <summary>
    /// Copies the list, so that exclusions during a deal leave the shared filter whole.
    /// </summary>
    public void InitPickUpRuntimeFilter() => runtime_pickup_filter = [.. filter];

    public void InitUpGradeRuntimeFilter(IEnumerable<BuffData> buffs, IEnumerable<WeaponData> weapons)
    {
        InitPickUpRuntimeFilter();
        // Items at level 6 are left out, which keeps the target of an upgrade at 6 or below.
        runtime_upgrade_weapon_filter = [.. weapons.Where(it => it.level < MaxLevel).Select(it => it.type)];
        runtime_upgrade_grow_filter = [.. buffs.Where(it => it.level < MaxLevel).Select(it => it.type)];
    }

    public void ExcludePickUpRuntimeFilter(WeaponType type) => runtime_pickup_filter.Remove(type);

    public void ExcludeUpGradeWeaponRuntimeFilter(WeaponType type) => runtime_upgrade_weapon_filter.Remove(type);

    public void ExcludeUpGradeGrowRuntimeFilter(PlayerGrowType type) => runtime_upgrade_grow_filter.Remove(type);

    /// <summary>
    /// A result of 0 means either a weapon that is not held or one held at the lowest level.
    /// </summary>
    private static int HeldLevel(WeaponType type) => BackPack.TryGetPlayerWeaponData(type, out var held) ? held!.level : 0;

    private static SingleWeaponData RowOf(WeaponType type, int level) =>
        ConfigController.Instance.GetWeaponResConfig().GetWeaponData(type, level)!;

    /// <summary>
    /// The two actions run in this order, so the save already contains the pick.
    /// </summary>
    private static Action Saving(Action pick) => pick + BackPack.BackPackSave;

    private static void ProcessWeapon(ChooseLoader view, WeaponType type, int targetWeaponLv, bool isPickUpGun)
    {
        var row = RowOf(type, targetWeaponLv);
        var isAdBtn = type is WeaponType.SMG or WeaponType.喷火器 or WeaponType.火箭炮;
        // The target level is fixed when the card is dealt, not when it is taken.
        Action pick = isPickUpGun ? () => BackPack.PickUpGun(type) : () => BackPack.UpGradeWeapon(type, targetWeaponLv);
        view.SetData(isAdBtn, (targetWeaponLv + 1).ToText(), row.englishName, Describe(type, targetWeaponLv), row.main_weaponImg,
            Saving(pick), true, !isPickUpGun, true, true, ChooseType.skillChoose);
    }

    private static void ProcessStat(ChooseLoader view, PlayerGrowType type)
    {
        var row = ConfigController.Instance.GetCardConfig().buffDictionart[type];
        var detail = row.detial.Localized(ConfigController.Instance.GetPlayerDataConfig().GetDetial(type));
        view.SetData(false, (BackPack.GetPlayerBuffData()[type].level + 1).ToText(), row.name, detail, row.levelImage,
            Saving(() => BackPack.PlayerDataGrow(type, 1)), false, false, false, true, ChooseType.skillChoose);
    }

    private void ThinNewWeapons(bool good)
    {
        // The roll is taken as 0 to 99: new weapons stay in for rolls below 90 on a good deal and
        // below 20 on an ordinary one.
        if (Rng.Range(0, 100) >= (good ? GoodNewWeaponPercent : NewWeaponPercent))
        {
            runtime_pickup_filter.Clear();
            Log.Info("触发无武器选项卡");
        }
        else if (!good)
        {
            ExcludePickUpRuntimeFilter(WeaponType.加特林);
        }
    }

    /// <summary>Draws one card from the three pools together; true when it is a new weapon.</summary>
    private bool Deal(ChooseLoader view)
    {
        // One roll covers the pools laid end to end: stats, new weapons, weapon upgrades. With 2,
        // 9 and 1 in them, a roll of 5 becomes 3 and takes the fourth new weapon; a roll of 11
        // becomes 9, passes the new ones and takes upgrade 0.
        var index = Rng.Range(0, PoolSize);
        if (index < runtime_upgrade_grow_filter.Count)
        {
            // The card is filled before the removal, which would move the next stat into this
            // index.
            ProcessStat(view, runtime_upgrade_grow_filter[index]);
            ExcludeUpGradeGrowRuntimeFilter(runtime_upgrade_grow_filter[index]);
            return false;
        }

        index -= runtime_upgrade_grow_filter.Count;
        var isNew = index < runtime_pickup_filter.Count;
        var type = isNew ? runtime_pickup_filter[index] : runtime_upgrade_weapon_filter[index - runtime_pickup_filter.Count];
        if (isNew)
            ExcludePickUpRuntimeFilter(type);
        else
            ExcludeUpGradeWeaponRuntimeFilter(type);
        // An upgrade aims one above the held level: held at 2, the target is 3 and the card shows
        // 4. A new weapon keeps the held level, so one not yet owned has target 0 and shows 1.
        ProcessWeapon(view, type, HeldLevel(type) + (isNew ? 0 : 1), isNew);
        return isNew;
    }
}

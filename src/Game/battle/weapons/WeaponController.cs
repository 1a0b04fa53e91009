/*
 * Spawns the hero's weapons from prefabs and spreads them over hand anchors, with a separate
 * layout of anchors for each count from one to six. PickUpGun turns a kind into a prefab through
 * PrefabOf, and SpawnGun adds the new instance to totalWeapons and hangs the whole list again.
 * Upgrading, enabling and clearing all go over that same list. BackPackController keeps the record
 * of kinds and levels and passes its changes on to this class.
 */
namespace Holdout.Game.Battle;

/// <summary>Marks an anchor on which one weapon hangs.</summary>
public sealed class WeaponHand : Component;

/// <summary>Holds the hero's weapons, and hangs them on the layout of hands for their number.</summary>
public sealed class WeaponController : Component, IWeaponBehav
{
    public WeaponHand __1__firstHand = null!;
    public WeaponHand __2__LeftHand = null!, __2__RightHand = null!;
    public WeaponHand __3__LeftHand = null!, __3__RightHand = null!, __3__TopHand = null!;
    public WeaponHand __4__LeftHand1 = null!, __4__RightHand1 = null!, __4__LeftHand2 = null!, __4__RightHand2 = null!;
    public WeaponHand __5__LeftHand1 = null!, __5__RightHand1 = null!, __5__LeftHand2 = null!, __5__RightHand2 = null!,
        __5__TopHand = null!;
    public WeaponHand __6__LeftHand1 = null!, __6__RightHand1 = null!, __6__LeftHand2 = null!, __6__RightHand2 = null!;
    public WeaponHand __6__LeftHand3 = null!, __6__RightHand3 = null!;
    public WeaponBase? gunWeaponPrefab, shotGunWeaponPrefab, gatlingWeaponPrefab, smgWeaponPrefab, fireWeaponPrefab;
    public WeaponBase? rocketWeaponPrefab, msrWeaponPrefab, crossBowWeaponPrefab, fireBottleWeaponPrefab, minesWeaponPrefab;

    /// <summary>The node whose horizontal scale tells which way the hero faces.</summary>
    public Transform faceTarget = null!;

    /// <summary>
    /// Kept in order of pick-up, and the index chooses the hand: the weapon at index 2 hangs on the
    /// third anchor of the current layout.
    /// </summary>
    public List<WeaponBase> totalWeapons { get; } = [];

    /// <summary>
    /// Each layout must list as many anchors as the count it serves, since SpawnGun pairs by index
    /// and Zip drops whatever has no partner.
    /// </summary>
    private WeaponHand[] oneGunHandPos => [__1__firstHand];
    private WeaponHand[] twoGunHandPos => [__2__LeftHand, __2__RightHand];
    private WeaponHand[] threeGunHandPos => [__3__LeftHand, __3__RightHand, __3__TopHand];
    private WeaponHand[] fourGunHandPos => [__4__LeftHand1, __4__RightHand1, __4__LeftHand2, __4__RightHand2];
    private WeaponHand[] fiveGunHandPos => [__5__LeftHand1, __5__RightHand1, __5__LeftHand2, __5__RightHand2, __5__TopHand];
    private WeaponHand[] sixGunHandPos =>
        [__6__LeftHand1, __6__RightHand1, __6__LeftHand2, __6__RightHand2, __6__LeftHand3, __6__RightHand3];

    public void PickUpGun(WeaponType _weaponType, int _targetLv)
    {
        // The layouts end at six, so a weapon beyond Capacity would have none to index in
        // SpawnGun.
        if (totalWeapons.Count >= BackPackController.Capacity)
        {
            Log.Error("已经超过枪械数量上限");
        }
        else if (PrefabOf(_weaponType) is not { } prefab)
        {
            Log.Error($"{_weaponType}:还未实现该枪械");
        }
        else
        {
            SpawnGun(prefab, _weaponType);
            // Level 0, which the backpack gives the first weapon of a kind, skips the upgrade and
            // leaves the weapon as Internal_Init set it up.
            if (_targetLv is >= 1 and <= CardController.MaxLevel)
                UpGradeWeapon(_weaponType, _targetLv);
        }
    }

    public void UpGradeWeapon(WeaponType _weaponType, int _targetLv)
    {
        // Weapons of one kind rise together, so two pistols share a level.
        foreach (var weapon in totalWeapons.Where(it => it.CurWeaponType == _weaponType))
            weapon.UpGrade(_targetLv);
    }

    /// <summary>Always 1: the backpack, not the holder, is who knows levels.</summary>
    public int GetWeaponLv(WeaponType weaponType) => 1;

    /// <summary>Always false: the backpack, not the holder, is who knows what is held.</summary>
    public bool IsContainWeapon(WeaponType _weaponType) => false;

    /// <summary>What his weapons can cover around his feet: any of them on any hand, at any level, aimed anywhere.</summary>
    public Rect Reach()
    {
        // The prefabs are asked, not totalWeapons, so the answer does not depend on what is held
        // at the moment.
        var length = 0f;
        foreach (var type in Enum.GetValues<WeaponType>())
            if (PrefabOf(type) is { } prefab)
                length = Math.Max(length, prefab.Reach(type));
        // Takes the anchors of all layouts, not just the one in use, because the next pick-up
        // changes the layout.
        var hands = Object.GetAllInChildren(new List<WeaponHand>());
        var reach = hands.Count == 0 ? default : Around(hands[0]);
        foreach (var hand in hands)
            reach = reach.Union(Around(hand));
        return reach;

        // A hand at (1, 2) with a length of 5 gives a square from (-4, -3) with sides of 10.
        Rect Around(WeaponHand hand) => new(hand.Transform.LocalPosition - new Vector2(length), new Vector2(2 * length));
    }

    public void SetWeaponEnable(bool enable) => totalWeapons.ForEach(weapon => weapon.SetWeaponEnable(enable));

    public void ClearWeapon()
    {
        // The objects are destroyed while the list still refers to them. The vice weapon, which
        // the flamethrower sets, is not in the list and has to be cleared by itself.
        totalWeapons.ForEach(weapon => weapon.Object.Destroy());
        totalWeapons.Clear();
        PlayerController.APlayerController.viceWeapon.ClearViceWeapon();
    }

    protected override void OnCreate() => BattleController.Instance.RegisterWeaponBehav(this);

    /// <summary>
    /// Gives null for kinds without an arm, such as m16, and for a prefab field left unset.
    /// PickUpGun logs both as errors, and Reach passes over them.
    /// </summary>
    private WeaponBase? PrefabOf(WeaponType type) => type switch
    {
        WeaponType.手枪 => gunWeaponPrefab,
        WeaponType.霰弹枪 => shotGunWeaponPrefab,
        WeaponType.SMG => smgWeaponPrefab,
        WeaponType.狙击枪 => msrWeaponPrefab,
        WeaponType.喷火器 => fireWeaponPrefab,
        WeaponType.火箭炮 => rocketWeaponPrefab,
        WeaponType.弩 => crossBowWeaponPrefab,
        WeaponType.加特林 => gatlingWeaponPrefab,
        WeaponType.燃烧瓶 => fireBottleWeaponPrefab,
        WeaponType.地雷 => minesWeaponPrefab,
        _ => null,
    };

    private void SpawnGun(WeaponBase targetWeaponPrefab, WeaponType _weaponType)
    {
        totalWeapons.Add(targetWeaponPrefab.Spawn(Transform));
        totalWeapons[^1].Internal_Init(_weaponType);
        WeaponHand[][] layouts = [oneGunHandPos, twoGunHandPos, threeGunHandPos, fourGunHandPos, fiveGunHandPos, sixGunHandPos];
        // Going from two weapons to three also moves the first two, from the __2__ anchors to the
        // __3__ ones, so every weapon is attached again and told its new hand.
        foreach (var (weapon, hand) in totalWeapons.Zip(layouts[totalWeapons.Count - 1]))
        {
            Mox_UIHelper.AddChildToTarget(hand.Transform, weapon.Transform, resetPosition: true, setLayerFromParent: false);
            weapon.InitHand(hand, faceTarget);
        }
    }
}

/*
 * Puts the hero together on the given root: the rig with a tank on its back, a centre at chest
 * height with his triggers, and a WeaponController with hand positions and weapon templates.
 * PlayerController is made from the rig, the centre and the pick-up circles, so these come first,
 * while the hurt check needs the controller and comes after it. BattleLogic calls Build and aims
 * the camera rig at the controller it returns.
 */
namespace Holdout.Content;

/// <summary>The hero with his triggers, his hands and the weapons that can hang on them.</summary>
internal static class HeroTemplate
{
    /// <summary>
    /// BossTemplates centres its laser net at this height too, so a change here also moves the net.
    /// </summary>
    public const float ChestHeight = 0.85f;

    /// <summary>Six weapons at their full size would hide him.</summary>
    private const float WeaponScale = 0.82f;

    public static PlayerController Build(SceneObject root)
    {
        root.Add(new SortingGroup { SortingLayer = (int)GameSortLayerType.人物层, SortingOrder = 1 });
        var body = root.AddChild("Body").AddRig("hero");
        var center = root.AddChild("Center", new Vector2(0, ChestHeight));
        // The tank is a child of the body, so it follows the body's transform, and its order of -1
        // puts it behind him.
        var back = body.Object.AddChild("Back", Actors.Pixels(34, 46));
        var hero = root.Add(new PlayerController
        {
            mSkeletonAnimation = body,
            moveObj = root.Transform,
            bodyCenter = center.Transform,
            viceWeapon = back.Add(new ViceWeapon { sp = back.AddSprite("flamethrower/tank0", GameSortLayerType.人物层, order: -1) }),
            pickCollider = Circle<PickUpObj>(center, ObjectLayer.PickUpCircle),
            pickExpCollider = Circle<PickUpExpObj>(center, ObjectLayer.ExperienceCircle),
        });
        back.SetActive(false);

        // A little smaller than he is drawn: a graze should not hurt.
        center.AddCircle(ObjectLayer.Player, 0.5f);
        center.Add(new PlayerHurtCheck { mPlayer = hero });
        root.Add(Holder(root, body.Transform));
        return hero;
    }

    /// <summary>
    /// The child is named after its component type and holds both the component and the trigger,
    /// which has a radius of 1.
    /// </summary>
    private static CircleTrigger Circle<T>(SceneObject center, ObjectLayer layer) where T : PickUpObj, new() =>
        center.AddChild(typeof(T).Name).Add<T>().Object.AddCircle(layer, 1);

    /// <summary>
    /// The leading number in a field's name is the size of its set of hands. The set of five has
    /// mirrored pairs at x 1.2 and 1.5 and one hand above at (0, 2.8). The hands hang on the root,
    /// so turning the body, which is the faceTarget, does not move them.
    /// </summary>
    private static WeaponController Holder(SceneObject root, Transform body)
    {
        return new WeaponController
        {
            faceTarget = body,
            __1__firstHand = Hand(0.85f, 0.65f),
            __2__LeftHand = Hand(-1, 0.7f),
            __2__RightHand = Hand(1, 0.7f),
            __3__LeftHand = Hand(-1.1f, 0.6f),
            __3__RightHand = Hand(1.1f, 0.6f),
            __3__TopHand = Hand(0, 2.7f),
            __4__LeftHand1 = Hand(-1.2f, 0.4f),
            __4__RightHand1 = Hand(1.2f, 0.4f),
            __4__LeftHand2 = Hand(-1.4f, 1.7f),
            __4__RightHand2 = Hand(1.4f, 1.7f),
            __5__LeftHand1 = Hand(-1.2f, 0.3f),
            __5__RightHand1 = Hand(1.2f, 0.3f),
            __5__LeftHand2 = Hand(-1.5f, 1.6f),
            __5__RightHand2 = Hand(1.5f, 1.6f),
            __5__TopHand = Hand(0, 2.8f),
            __6__LeftHand1 = Hand(-1.3f, 0),
            __6__RightHand1 = Hand(1.3f, 0),
            __6__LeftHand2 = Hand(-1.7f, 1.15f),
            __6__RightHand2 = Hand(1.7f, 1.15f),
            __6__LeftHand3 = Hand(-1.3f, 2.3f),
            __6__RightHand3 = Hand(1.3f, 2.3f),
            gunWeaponPrefab = Weapon<Weapon_Pistol>("pistol", 50),
            shotGunWeaponPrefab = Weapon<Weapon_ShotGun>("shotgun", 56),
            smgWeaponPrefab = Weapon<Weapon_SMG>("smg", 52),
            msrWeaponPrefab = Weapon<Weapon_MSR>("sniper", 66),
            fireWeaponPrefab = Weapon<Weapon_Fire>("flamethrower", 54),
            rocketWeaponPrefab = Weapon<Weapon_Rocket>("rocket", 62),
            crossBowWeaponPrefab = Weapon<Weapon_CrossBow>("crossbow", 54),
            gatlingWeaponPrefab = Weapon<Weapon_Gatling>("gatling", 60),
            fireBottleWeaponPrefab = Weapon<Weapon_FireBottle>("bottle", 0),
        };

        WeaponHand Hand(float x, float y) => root.AddChild("Hand", new Vector2(x, y)).Add<WeaponHand>();
    }

    /// <summary>
    /// The muzzle hangs on the weapon, not on its scaled picture, so its distance must be scaled
    /// here as well: the pistol's 50 becomes 41 pixels. With 0, as for the bottle, it sits at the
    /// weapon's origin.
    /// </summary>
    private static T Weapon<T>(string sheet, float muzzle) where T : WeaponBase, new() =>
        Template.Build(sheet, weapon => weapon.Add(new T
        {
            weaponImg = Picture(weapon, sheet),
            gunPoint = weapon.AddChild("Muzzle", Actors.Pixels(muzzle * WeaponScale, 0)).Transform,
        })).Get<T>()!;

    private static SpriteRenderer Picture(SceneObject weapon, string sheet)
    {
        var picture = weapon.AddChild("Picture");
        picture.Transform.LocalScale = new Vector2(WeaponScale);
        return picture.AddSprite(sheet + "/lv0", GameSortLayerType.人物层, order: 2);
    }
}

namespace Holdout.Content;

/// <summary>An enemy's solid mass in design pixels, and how high its middle is above its feet.</summary>
internal readonly record struct Physique(float Width, float Height, float Middle);

/// <summary>
/// Builds an enemy's body and hangs weapons on it. The enemy's position is inside its body, since that is what the hero
/// aims at. Places are given as the art measures them: in design pixels from the feet, facing right.
/// </summary>
internal sealed class EnemyBuilder
{
    /// <summary>A graze should not hurt.</summary>
    private const float TouchShare = 0.85f;

    /// <summary>Enemies walk to the hero's feet, and from there even the smallest must reach up to his body.</summary>
    private const float LeastReach = 35;

    private const float MuzzleRadius = 30;

    private readonly MonsterBase monster;
    private readonly string sheet;
    private readonly Vector2 feet;

    private EnemyBuilder(SceneObject root, MonsterBase enemy, string name, Physique build)
    {
        (monster, sheet, Root) = (root.Add(enemy), name, root);
        var touchTop = build.Middle + build.Height * TouchShare / 2;
        feet = Actors.Pixels(0, -Math.Min(build.Middle, touchTop - LeastReach));
        var (size, middle) = (Actors.Pixels(build.Width, build.Height), feet + Actors.Pixels(0, build.Middle));
        root.AddCircle(ObjectLayer.Enemy, (size.X + size.Y) / 4).Offset = middle;

        var centre = root.AddChild("Centre");
        Body = centre.AddChild("Body", feet);
        Body.Add(new SortingGroup { SortingLayer = (int)GameSortLayerType.人物层 });
        (monster.monsterCenterTrans, monster.mSkeletonAnimation) = (centre.Transform, Body.AddRig(name));

        var touch = centre.AddChild("Touch", middle);
        var trigger = touch.AddBox(ObjectLayer.EnemyAttack, size * TouchShare);
        touch.Add(new MonsterAttackCheck { monster = monster, trigger = trigger });
    }

    public SceneObject Root { get; }

    /// <summary>Stands at the feet. What hangs on it is drawn with the enemy and spins away with it when it dies.</summary>
    public SceneObject Body { get; }

    public static void Define<T>(string path, string rig, Physique build, Action<T, EnemyBuilder>? equip)
        where T : MonsterBase, new() =>
        Actors.Define(path, root =>
        {
            var enemy = new T();
            var builder = new EnemyBuilder(root, enemy, rig, build);
            equip?.Invoke(enemy, builder);
        });

    /// <summary>A child on the ground under the enemy.</summary>
    public SceneObject AtFeet(string name) => Root.AddChild(name, feet);

    /// <summary>A gun that the enemy is seen to hold, with its muzzle <paramref name="length"/> along it.</summary>
    public Monster_ShooterGun HeldGun(float x, float y, float length)
    {
        var gun = Gun(Mount(Body, Actors.Pixels(x, y)), 1, 0, length);
        gun.gunImg = GunPicture(gun.Object);
        return gun;
    }

    /// <summary>Unseen muzzles, <paramref name="degrees"/> apart, spread evenly to both sides of the aim.</summary>
    public Monster_ShooterGun Fan(float x, float y, int muzzles = 1, float degrees = 0) =>
        Gun(Mount(Root, feet + Actors.Pixels(x, y)), muzzles, degrees, MuzzleRadius);

    public Monster_ShooterGun Ring(float height, int muzzles) => Fan(0, height, muzzles, 360f / muzzles);

    /// <summary>A laser whose gun is drawn only while it aims and fires.</summary>
    public Laster Laser(float x, float y, float muzzle, float length, float width)
    {
        var mount = Mount(Body, Actors.Pixels(x, y));
        var pivot = mount.AddChild("Laser");
        var beam = EnemyShotTemplates.Beam(pivot, Actors.Pixels(muzzle, 0) + new Vector2(length / 2, 0), length);
        return mount.Add(new Laster
        {
            LasterSelf = pivot.Transform,
            lasterScaler = beam.Transform,
            lasterAttackCheck = beam,
            gunImg = GunPicture(pivot),
            yScaleAim = EnemyShotTemplates.AimingWidth,
            yScaleShoot = width,
        });
    }

    private SceneObject Mount(SceneObject parent, Vector2 offset) =>
        parent.AddChild("Mount", offset).Add(new WeaponMount { monster = monster, offset = offset }).Object;

    private Transform GunPicture(SceneObject parent) =>
        parent.AddChild("Picture").AddSprite(sheet + "/gun", GameSortLayerType.人物层, order: 2).Transform;

    private Monster_ShooterGun Gun(SceneObject mount, int muzzles, float degrees, float length)
    {
        var gun = mount.Add(new Monster_ShooterGun { monsterBase = monster, shootPointsSpaceRotate = degrees });
        for (var i = 0; i < muzzles; i++)
        {
            var angle = degrees * (i - muzzles / 2);
            var muzzle = mount.AddChild("Muzzle", Actors.Pixels(length, 0).Rotated(angle)).Transform;
            muzzle.LocalRotation = angle;
            gun.shootPoints.Add(muzzle);
        }

        return gun;
    }
}

/*
 * Defines the enemies' bullet and two kinds of poison as assets, and supplies Beam, Ball and Slam
 * to the code that equips enemies. Ball, Slam and the puddles get their scale by dividing the
 * wanted radius by the radius their picture has at scale 1. Ball and Slam put that scale on the
 * object with the trigger, so both grow together, while the toxins scale their child pictures and
 * give the trigger the full radius.
 */
namespace Holdout.Content;

/// <summary>What enemies shoot and spill. Each trigger shares its picture's scale, so what hurts is what is drawn.</summary>
public static class EnemyShotTemplates
{
    /// <summary>
    /// A beam is built at this width, and Laster and LaserMesh receive it as yScaleAim, so the
    /// built and the aiming widths agree.
    /// </summary>
    internal const float AimingWidth = 0.22f;

    // The radii of the pictures, in world units.
    private const float BulletRadius = 0.25f;
    private const float PuddleRadius = 1.5f;
    private const float BallRadius = 0.3f;
    private const float SlamRadius = 4;

    /// <summary>The rest of a beam's picture is its glow.</summary>
    private const float BeamCore = 0.7f;

    public static void Define()
    {
        Actors.Define("EnemyShots/Bullet", BuildBullet);
        Actors.Define("EnemyShots/Toxin", root => BuildToxin(root, new MonsterToxin { speed = 7 }, "poison_blob", radius: 1.2f));
        Actors.Define("EnemyShots/Toxin_PW", root => BuildToxin(root, new MonsterToxin_PW(), "poison_ball", radius: 1.9f));
    }

    /// <summary>A beam along its own x axis. Its vertical scale is its width.</summary>
    internal static LasterAttackCheck Beam(SceneObject parent, Vector2 middle, float length, float degrees = 0)
    {
        var beam = parent.AddChild("Beam", middle);
        (beam.Transform.LocalRotation, beam.Transform.LocalScale) = (degrees, new Vector2(length, AimingWidth));
        beam.AddSprite("shots/beam", GameSortLayerType.子弹层, order: 1);
        // The box is in the beam's own scaled units: with length 22 and the aiming width it covers
        // 22 by 0.7 * 0.22 = 0.154, and it widens with the picture when the vertical scale grows.
        beam.AddBox(ObjectLayer.EnemyAttack, new Vector2(1, BeamCore));
        return beam.Add<LasterAttackCheck>();
    }

    internal static PoisonSphere Ball(float radius) => Template.Build("Poison ball", ball =>
    {
        // For a radius of 0.55 the scale is about 1.83, and the trigger of 0.3 grows with it to
        // 0.55.
        ball.Transform.LocalScale = new Vector2(radius / BallRadius);
        ball.AddSprite("shots/poison_ball", GameSortLayerType.子弹层);
        ball.AddCircle(ObjectLayer.EnemyAttack, BallRadius);
        ball.Add<PoisonSphere>();
    }).Get<PoisonSphere>()!;

    internal static SkillObj_Thump Slam(SceneObject area, float radius)
    {
        // The area is switched off before its trigger is added, so it stays out of play until it
        // is activated.
        area.SetActive(false);
        area.Transform.LocalScale = new Vector2(radius / SlamRadius);
        area.AddCircle(ObjectLayer.EnemyAttack, SlamRadius);
        return area.Add(new SkillObj_Thump
        {
            hitSizeHintSprite = area.AddChild("Fill").AddSprite("shots/slam_fill", GameSortLayerType.地面特效层, order: 2),
            sizeSprite = area.AddChild("Outline").AddSprite("shots/slam_ring", GameSortLayerType.地面特效层, order: 3),
            duration = 0.1f,
        });
    }

    private static void BuildBullet(SceneObject root)
    {
        root.Transform.LocalScale = new Vector2(1.15f);
        // The root's scale of 1.15 brings the trigger's radius to 0.2875.
        root.AddCircle(ObjectLayer.EnemyAttack, BulletRadius);
        root.Add(new MonsterBullet
        {
            nowSprite = root.AddSprite("shots/red", GameSortLayerType.子弹层, order: 2),
            spriteList =
            [
                new(MonsterBulletType.normalRed, Sprite.Named("shots/red")),
                new(MonsterBulletType.spike, Sprite.Named("shots/spike")),
            ],
            dirMax = 20,
        });
    }

    private static void BuildToxin(SceneObject root, ToxinBase toxin, string blob, float radius)
    {
        // For a radius of 1.2 the puddle's scale is 0.8 and the splash's 0.4. The blob keeps its
        // 1.4 whatever the radius.
        var scale = radius / PuddleRadius;
        toxin.attackCoolTimeMax = 0.8f;
        toxin.toxinCollider = root.AddCircle(ObjectLayer.EnemyAttack, radius);
        toxin.toxinBullet = Picture("Blob", blob, 1.4f, GameSortLayerType.子弹层, 2);
        toxin.puddle = Picture("Puddle", "puddle", scale, GameSortLayerType.地面特效层, -2);
        toxin.toxinBoom = Picture("Splash", "puddle", scale / 2, GameSortLayerType.地面特效层, -1);
        root.Add(toxin);

        SceneObject Picture(string name, string sprite, float size, GameSortLayerType layer, int order)
        {
            var picture = root.AddChild(name).AddSprite("shots/" + sprite, layer, order);
            picture.Transform.LocalScale = new Vector2(size);
            return picture.Object;
        }
    }
}

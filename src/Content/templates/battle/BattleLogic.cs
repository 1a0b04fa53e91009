/*
 * Assembles the battle as one template, with child objects for the managers, the hero, the camera
 * rig and the pools. The recipe runs when the template is first asked for, as StartScene.Build
 * does through Path. It then asks in turn for the enemy shots and the box, so those must be
 * defined by that time, though not before Define is called here.
 */
namespace Holdout.Content;

/// <summary>The battle's scene objects. Each manager comes before those that use it.</summary>
public static class BattleLogic
{
    public const string Path = "Battle/GameLogic";

    public static void Define() => Actors.Define(Path, root =>
    {
        root.AddChild("Map").Add<MapController>();
        root.AddChild("Effects").Add(new GameEffController { Particle_EffObjs = EffectTemplates.Particles() });
        root.AddChild("Bullets").Add<BulletController>();
        root.AddChild("Throws").Add<ThrowController>();
        root.AddChild("Spawner").Add<MonsterSpawn>();
        // The hero is built before the camera rig because the rig needs his transform as its
        // target.
        var hero = HeroTemplate.Build(root.AddChild("Hero"));
        root.AddChild("Camera rig").Add(new PlayerCamController { Target = hero.Transform });
        BuildPools(root.AddChild("Pools"));
    });

    private static void BuildPools(SceneObject pools) => pools.Add(new ObjectPoolController
    {
        monsterPoint = pools.AddChild("Monsters").Transform,
        bossPoint = pools.AddChild("Bosses").Transform,
        itmePoint = pools.AddChild("Pickups").Transform,
        message_HurtValuePoint = pools.AddChild("Numbers").Transform,
        monsterSpawnEffectPoint = pools.AddChild("Markers").Transform,
        monsterSpawnEffect = Template.Build("Marker", BuildMarker).Get<MonsterSpawnWarning>()!,
        monsterBulletPoint = pools.AddChild("Enemy bullets").Transform,
        monsterBullet = Assets.Require<MonsterBullet>("EnemyShots/Bullet"),
        monsterToxinPoint = pools.AddChild("Poison").Transform,
        monsterToxin = Assets.Require<MonsterToxin>("EnemyShots/Toxin"),
        MonsterToxin_PWPoint = pools.AddChild("Wizard's poison").Transform,
        monsterToxin_PW = Assets.Require<MonsterToxin_PW>("EnemyShots/Toxin_PW"),
        breakAbleItemPoint = pools.AddChild("Boxes").Transform,
        breakAbleItem = Assets.Require<BreakAbleItem>("Pickups/Box"),
    });

    /// <summary>
    /// The curve reaches 1 three times, at 0.15, 0.55 and 0.9, and dips to 0.35 between them, which
    /// gives three pulses.
    /// </summary>
    private static void BuildMarker(SceneObject marker) => marker.Add(new MonsterSpawnWarning
    {
        img = marker.AddSprite("shots/spawn_mark", GameSortLayerType.地面特效层, order: 5),
        blinkLine = new Curve((0, 0), (0.15f, 1), (0.35f, 0.35f), (0.55f, 1), (0.75f, 0.35f), (0.9f, 1)),
    });
}

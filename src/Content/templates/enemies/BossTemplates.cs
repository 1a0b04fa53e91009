/*
 * Defines the bosses by joining a MonsterBase type to a rig, a Physique and a step that equips it.
 * EnemyBuilder.Define builds the body first and then calls that step, which fills the boss's own
 * weapon fields through the builder or EnemyShotTemplates.
 */
namespace Holdout.Content;

/// <summary>The bosses' bodies and weapons. Their stats and skills are in the boss table.</summary>
public static class BossTemplates
{
    private static readonly Physique Golem = new(210, 278, 140);

    public static void Define()
    {
        // The three muzzles point at -22, 0 and 22 degrees from the aim, and the ring's 14 stand
        // 360 / 14, about 25.7 degrees, apart.
        Boss<Boss_ChargeShooter>("beetle", new(260, 205, 110), (it, body) =>
        {
            it.shooterGun_Three = body.Fan(30, 205, muzzles: 3, degrees: 22);
            it.shooterGun_Around = body.Ring(110, muzzles: 14);
        });
        Boss<Boss_Golem>("golem", Golem, (it, body) =>
        {
            it.shooterGun = body.Fan(14, 134, muzzles: 5, degrees: 20);
            it.skillNorHitObj = EnemyShotTemplates.Slam(body.AtFeet("Slam"), radius: 5);
            it.shieldObj = body.Body.AddChild("Shield").AddSprite("golem/shield", GameSortLayerType.人物层, order: 1).Object;
        });
        Boss<Boss_OctopusLaser>("octopus", new(210, 268, 140), (it, body) => it.laserMesh = LaserNet(body.Root.AddChild("Net")));
        Boss<Boss_PoisonWizard>("wizard", new(140, 256, 135), (it, _) => it.PoisonSpherePrefab = EnemyShotTemplates.Ball(0.55f));
        Boss<Boss_SummonLaser>("pharaoh", new(160, 280, 160), (it, body) =>
            it.laster = body.Laser(106, 130, muzzle: 118, length: 36, width: 2));
        // It shares the golem's rig and Physique, and the null means that no weapon is hung on it.
        EnemyBuilder.Define<TestBoss>("Bosses/test", "golem", Golem, null);
    }

    private static void Boss<T>(string name, Physique build, Action<T, EnemyBuilder> equip) where T : MonsterBase, new() =>
        EnemyBuilder.Define("Bosses/" + name, name, build, equip);

    /// <summary>Three beams along each diagonal, crossing on the hero's chest, with room to stand between them.</summary>
    private static LaserMesh LaserNet(SceneObject root)
    {
        const float spacing = 4.5f;
        var net = root.Add(new LaserMesh { yScaleAim = EnemyShotTemplates.AimingWidth, yScaleShoot = 0.9f });
        foreach (var degrees in (float[])[45, -45])
            for (var row = -1; row <= 1; row++)
            {
                // Adding 90 degrees points across the beam, so the rows lie -4.5, 0 and 4.5 units
                // to the side and the middle one passes through the chest. Two directions with
                // three rows give six beams.
                var middle = new Vector2(0, HeroTemplate.ChestHeight) + Maths.Direction(degrees + 90) * (row * spacing);
                net.laserAttackCheckList.Add(EnemyShotTemplates.Beam(root, middle, length: 22, degrees));
            }

        return net;
    }
}

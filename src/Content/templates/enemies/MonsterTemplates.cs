/*
 * Registers a template for each monster kind under "Monsters/" plus its name, grouped by stage.
 * Define runs the stage methods, and these call Kind, either directly or through Charger. Kind
 * hands EnemyBuilder a Physique and a callback, and that callback fills the monster's fields once
 * its body is at hand. The Arm helpers run inside these callbacks and set the weapon, its
 * distances and its pauses, so a kind's own numbers stay on its line and shared ones live in the
 * helper.
 */
namespace Holdout.Content;

/// <summary>The monsters of the five stages. Their life, speed and touch are in the monster table.</summary>
public static class MonsterTemplates
{
    public static void Define()
    {
        DefineGrassland();
        DefineDesert();
        DefineDowntown();
        DefineJungle();
        DefineEgypt();
    }

    private static void DefineGrassland()
    {
        Kind<Monster>("slime", new(86, 70, 35));
        Kind<Monster>("bee", new(84, 48, 45));
        // The charger's four numbers are trigger distance, wait before the charge, charge speed
        // and cooldown; Charger copies them to the fields in that order.
        Charger("boar", new(112, 72, 45), range: 5, windUp: 0.9f, speed: 10, rest: 1.5f);
        Kind<Monster_Shooter>("mushroom", new(70, 104, 50), (it, body) =>
            ArmWithBullets(it, body.HeldGun(12, 23, length: 39), pause: 3.5f, speed: 6, damage: 6));
        // The snail needs no part of the body, so its callback discards the builder and sets only
        // a field.
        Kind<Monster_Toxin_Boomer>("snail", new(110, 84, 40), (it, _) => it.toxinTime = 4);
    }

    private static void DefineDesert()
    {
        Kind<Monster>("scorpion", new(96, 60, 36));
        Kind<Monster_AroundShooter>("cactus", new(60, 94, 48), (it, body) =>
            ArmWithBullets(it, body.Ring(48, muzzles: 6), pause: 4.5f, speed: 6, damage: 7));
        Charger("ram", new(110, 76, 48), range: 5.5f, windUp: 0.85f, speed: 11, rest: 1.4f);
        // Calls Arm alone, so this kind gets a gun, a distance and a pause, but no bullet speed or
        // damage as the shooters do.
        Kind<Monster_Toxin_Spitter>("lizard", new(96, 70, 40), (it, body) => Arm(it, body.Fan(30, 48), pause: 3.8f));
    }

    private static void DefineDowntown()
    {
        Kind<Monster>("rat", new(94, 62, 38));
        Kind<Monster_LasterShooter>("drone", new(72, 60, 57), (it, body) =>
            ArmWithLaser(it, body.Laser(4, 28, muzzle: 41, length: 14, width: 0.6f), aim: 1.8f, damage: 11));
        // Counting the kinds in the order they are defined here, the thirteenth is the roach, on
        // the next line, and the sixteenth is the spiderling, which matches the spider's childID.
        // Inserting a kind earlier shifts this count.
        Kind<Monster_Mother>("bin", new(74, 104, 55), (it, _) => (it.childID, it.childNum) = (13, 3));
        Kind<Monster>("roach", new(68, 38, 24));
        Kind<Monster_Toxin_Thrower>("sludge", new(100, 80, 36), (it, body) =>
            (it.fogBrithTime, it.trail) = (1.3f, body.AtFeet("Trail").Add(Slime())));
    }

    private static void DefineJungle()
    {
        Kind<Monster_Mother>("spider", new(100, 76, 48), (it, _) => (it.childID, it.childNum) = (16, 3));
        Kind<Monster>("spiderling", new(52, 42, 28));
        Kind<Monster_Toxin_Spitter>("frog", new(88, 78, 38), (it, body) => Arm(it, body.Fan(16, 44), pause: 3.2f));
        Kind<Monster_AroundShooter>("flytrap", new(72, 108, 58), (it, body) =>
            ArmWithBullets(it, body.Ring(70, muzzles: 8), pause: 4.5f, speed: 6.5f, damage: 11));
        Kind<Monster_Shooter>("monkey", new(60, 96, 48), (it, body) =>
            ArmWithBullets(it, body.HeldGun(14, 30, length: 41), pause: 2.8f, speed: 8, damage: 12));
    }

    private static void DefineEgypt()
    {
        Kind<Monster>("mummy", new(60, 112, 56));
        Kind<Monster_LasterShooter>("eye", new(80, 84, 60), (it, body) =>
            ArmWithLaser(it, body.Laser(4, 26, muzzle: 40, length: 16, width: 0.7f), aim: 1.5f, damage: 16));
        Charger("jackal", new(104, 84, 46), range: 6, windUp: 0.75f, speed: 12, rest: 1.2f);
        Kind<Monster>("scarab", new(94, 68, 36));
    }

    /// <summary>
    /// The name serves both as the end of the asset path and as the builder's second argument.
    /// IsCanBeElite is set before equip runs, so a kind could still turn it off in its callback. A
    /// null equip, as for the slime, leaves just that flag set.
    /// </summary>
    private static void Kind<T>(string name, Physique build, Action<T, EnemyBuilder>? equip = null)
        where T : MonsterBase, new() =>
        EnemyBuilder.Define<T>("Monsters/" + name, name, build, (monster, body) =>
        {
            monster.IsCanBeElite = true;
            equip?.Invoke(monster, body);
        });

    private static void Charger(string name, Physique build, float range, float windUp, float speed, float rest) =>
        Kind<Monster_Charger>(name, build, (it, _) =>
            (it.triggerChargeDistance, it.chargeWaitTime, it.chargeSpeed, it.maxChargeCoolTime) = (range, windUp, speed, rest));

    // Ranges stay within half the view's width, so that no attack starts off screen.
    private static void Arm(GunMonster monster, Monster_ShooterGun gun, float pause) =>
        (monster.shooterGun, monster.shootDistance, monster.shootCoolTimeMax) = (gun, 9, pause);

    /// <summary>
    /// Arm sets the gun, the fixed distance of 9 and the pause; the bullets' speed and damage are
    /// added here. The mushroom thus ends with distance 9, pause 3.5, speed 6 and damage 6.
    /// </summary>
    private static void ArmWithBullets(BulletMonster monster, Monster_ShooterGun gun, float pause, float speed, float damage)
    {
        Arm(monster, gun, pause);
        (monster.buttleSpeed, monster.buttleAttackValueStart) = (speed, damage);
    }

    /// <summary>
    /// The distances 8 and 3.5 and the ready wait of 0.7 are shared by both laser kinds; they
    /// differ in laser, aim and damage, 1.8 and 11 for the drone against 1.5 and 16 for the eye.
    /// </summary>
    private static void ArmWithLaser(Monster_LasterShooter monster, Laster laser, float aim, float damage)
    {
        (monster.laster, monster.shootDis, monster.runAwayDis) = (laser, 8, 3.5f);
        (monster.aimShootTime, monster.readyWaitTime, monster.lasterAttackValueStart) = (aim, 0.7f, damage);
    }

    /// <summary>
    /// Makes a new Trail on each call, because the caller adds it to an object as that object's own
    /// component.
    /// </summary>
    private static Trail Slime() => new()
    {
        Sprite = Sprite.Named("fx/dot"),
        Color = Color.Hex(0x7a2cb0).WithAlpha(0.5f),
        Width = 0.9f,
        Seconds = 0.6f,
        SortingLayer = (int)GameSortLayerType.地面特效层,
    };
}

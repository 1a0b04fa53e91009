using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Playtest;
using Holdout.Tests.Enemies;

namespace Holdout.Tests.Game.Battle;

/// <summary>Each training skill, bought once, against the same scene fought untrained.</summary>
public sealed class TrainingTests : IDisposable
{
    private const float NeverCritical = -1;
    private const float SmgChance = 0.15f;
    private const float QuickFire = 50;
    private const int ManyHits = 1000;
    private const float DummyBlood = 100_000;

    /// <summary>About two standard deviations of a share near 0.4 over <see cref="ManyHits"/>.</summary>
    private const float ShareTolerance = 0.03f;

    private readonly Arena arena = new();
    private readonly Vector2 hand;

    /// <summary>The level of the weapons that are measured.</summary>
    private int level;

    public TrainingTests()
    {
        foreach (var row in Tables.GetWeaponConfig().WeaponDict.Values)
            row.CriticalValue = NeverCritical;
        hand = arena.Game.Hero.Get<WeaponController>()!.__1__firstHand.Transform.Position;
    }

    /// <summary>The skill, the gain of its first level, and how much that changes what is measured.</summary>
    public static TheoryData<TrainingSkill, float, float> Skills => new()
    {
        { TrainingSkill.PistolRicochetDamage, 0.5f, 0.5f },
        { TrainingSkill.PistolRicochets, 2, 2 },
        { TrainingSkill.SmgCriticalChance, 0.25f, 0.25f },
        { TrainingSkill.SmgCriticalDamage, 0.5f, 0.5f },
        { TrainingSkill.ShotgunKnockBack, 2, 2 },
        { TrainingSkill.SniperPierces, 2, 2 },
        { TrainingSkill.SniperPierceDamage, 0.5f, 0.5f },
        { TrainingSkill.RocketRange, 3, 1 },
        { TrainingSkill.RocketDamage, 1, 1 },
        { TrainingSkill.BurnDamage, 1, 2 },
        { TrainingSkill.BurnInterval, 0.5f, 2 },
        { TrainingSkill.CrossbowRicochetDamage, 0.5f, 0.5f },
        { TrainingSkill.CrossbowBolts, 2, 2 },
        { TrainingSkill.GatlingPierces, 2, 2 },
        { TrainingSkill.Bottles, 2, 2 },
        { TrainingSkill.BottleSeconds, 2, 2 },
    };

    /// <summary>The skill, a level above the first, and how much the table's row for that level changes what is measured.</summary>
    public static TheoryData<TrainingSkill, int, float> HigherLevels => new()
    {
        { TrainingSkill.PistolRicochets, 2, 2 },
        { TrainingSkill.PistolRicochets, 3, 3 },
        { TrainingSkill.SniperPierces, 2, 2 },
        { TrainingSkill.SniperPierces, 3, 3 },
        { TrainingSkill.CrossbowBolts, 3, 3 },
        { TrainingSkill.BottleSeconds, 2, 1 },
    };

    private static ConfigController Tables => ConfigController.Instance;
    private static List<BulletObj> Bullets => Scene.FindAll<BulletObj>();

    [Theory]
    [MemberData(nameof(Skills))]
    public void EachTrainingSkillMeasurablyChangesWhatItsWeaponDoes(TrainingSkill skill, float gain, float difference)
    {
        var untrained = Measure(skill);
        FiringRange.Train(skill, gain);

        Assert.Equal(untrained + difference, Measure(skill), 0.02f);
    }

    [Theory]
    [MemberData(nameof(HigherLevels))]
    public void ASkillBoughtUpToALevelGivesThatLevelsGain(TrainingSkill skill, int level, float difference)
    {
        var untrained = Measure(skill);
        for (var bought = 0; bought < level; bought++)
            GameSaveController.Instance.SetSkillGainLevelRecord((int)skill, 0);

        Assert.Equal(untrained + difference, Measure(skill), 0.02f);
    }

    /// <summary>
    /// A weapon's measure at its first level and a higher one, untrained, from the upgrade table: the pistol's bullet
    /// ricochets 1 and 4 times, the crossbow's 2 and 6; the sniper's passes through 3 and 6 monsters; a rocket's blast
    /// takes 0.7 and 0.9 of its hit; a flame burns 2 seconds for 3, and for 4 at level 1, counted in ticks of 3; and 2 and 5
    /// bottles fly.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.手枪, 0, 2)]
    [InlineData(WeaponType.手枪, 6, 5)]
    [InlineData(WeaponType.弩, 0, 3)]
    [InlineData(WeaponType.弩, 6, 7)]
    [InlineData(WeaponType.狙击枪, 0, 4)]
    [InlineData(WeaponType.狙击枪, 3, 7)]
    [InlineData(WeaponType.火箭炮, 0, 0.7f)]
    [InlineData(WeaponType.火箭炮, 6, 0.9f)]
    [InlineData(WeaponType.喷火器, 0, 2)]
    [InlineData(WeaponType.喷火器, 1, 2.67f)]
    [InlineData(WeaponType.燃烧瓶, 0, 2)]
    [InlineData(WeaponType.燃烧瓶, 6, 5)]
    public void AWeaponsLevelGivesItsRowsNumbers(WeaponType kind, int weaponLevel, float measured)
    {
        level = weaponLevel;
        Assert.Equal(measured, kind switch
        {
            WeaponType.手枪 or WeaponType.弩 => Ricochets(kind),
            WeaponType.狙击枪 => MonstersHit(kind),
            WeaponType.火箭炮 => BlastShare(),
            WeaponType.喷火器 => Burn(),
            _ => Bottles(),
        }, 0.02f);
    }

    /// <summary>
    /// A roll is critical when the chance in hundredths is at least a face of 0 to 99: the row's 0.15 wins on 16 faces,
    /// and with 0.25 trained on 41. A critical hit takes 2 times a plain one, and the trained 0.5 more.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.16f, 2)]
    [InlineData(0.25f, 0.5f, 0.41f, 2.5f)]
    public void TheSubmachineGunsCriticalTrainingShowsInItsHits(float chanceGain, float damageGain, float share, float times)
    {
        var row = Tables.GetWeaponConfig().WeaponDict[WeaponType.SMG];
        (row.CriticalValue, row.CriticalDamage, row.ShootSpeed) = (SmgChance, 0, QuickFire);
        FiringRange.Train(TrainingSkill.SmgCriticalChance, chanceGain);
        FiringRange.Train(TrainingSkill.SmgCriticalDamage, damageGain);
        var target = Dummy(4);
        var blood = target.blood = DummyBlood;
        var hits = new List<(float Damage, bool IsCritical)>();
        EventNameDataBase.Panel_Message_ShowHurtValue.Listen<float, Vector2, bool>((_, _, isCritical) =>
        {
            hits.Add((blood - target.blood, isCritical));
            blood = target.blood;
        });

        arena.Game.Arm(0, WeaponType.SMG);
        arena.Game.AdvanceUntil(() => hits.Count >= ManyHits, "the hits", seconds: 120);

        Assert.Equal(share, hits.Count(hit => hit.IsCritical) / (float)hits.Count, ShareTolerance);
        var plain = hits.First(hit => !hit.IsCritical).Damage;
        Assert.All(hits, hit => Assert.Equal(hit.IsCritical ? times * plain : plain, hit.Damage, 0.05f));
    }

    public void Dispose() => arena.Dispose();

    private float Measure(TrainingSkill skill)
    {
        Arena.Wipe();
        arena.Advance(0.5);
        return skill switch
        {
            TrainingSkill.PistolRicochetDamage => RicochetGain(WeaponType.手枪),
            TrainingSkill.PistolRicochets => Ricochets(WeaponType.手枪),
            TrainingSkill.SmgCriticalChance => FirstSmgBullet().criticalChance,
            TrainingSkill.SmgCriticalDamage => FirstSmgBullet().criticalDamage,
            TrainingSkill.ShotgunKnockBack => Push(),
            TrainingSkill.SniperPierces => MonstersHit(WeaponType.狙击枪),
            TrainingSkill.SniperPierceDamage => PierceGain(),
            TrainingSkill.RocketRange => Blast().Count(it => it.Damage() > 0),
            TrainingSkill.RocketDamage => BlastShare(),
            TrainingSkill.BurnDamage or TrainingSkill.BurnInterval => Burn(),
            TrainingSkill.CrossbowRicochetDamage => RicochetGain(WeaponType.弩),
            TrainingSkill.CrossbowBolts => Bolts(),
            TrainingSkill.GatlingPierces => MonstersHit(WeaponType.加特林),
            TrainingSkill.Bottles => Bottles(),
            TrainingSkill.BottleSeconds => PatchSeconds(),
            _ => throw new ArgumentOutOfRangeException(nameof(skill)),
        };
    }

    /// <summary>A harmless monster, placed relative to the hero's hand.</summary>
    private MonsterBase Dummy(float x, float y = 0) => arena.Dummy(hand.X + x, hand.Y + y);

    /// <summary>Fires the kind's first volley and no more at the monsters placed, and waits for it to end.</summary>
    private (List<BulletObj> Bullets, float Damage) Volley(WeaponType kind)
    {
        BattleController.Instance.ForceRecycle();
        arena.Game.Arm(level, kind);
        arena.Game.AdvanceUntil(() => Bullets.Count > 0, $"a shot of {kind}");
        BattleController.Instance.WeaponBehaviour.SetWeaponEnable(false);
        var volley = (Bullets, Bullets[0].attackValue);
        arena.Advance(3);
        return volley;
    }

    /// <summary>The second monster's damage, from the first ricochet, in shots of the weapon's own damage.</summary>
    private float RicochetGain(WeaponType kind)
    {
        var pair = Ricochet();
        var damage = Volley(kind).Damage;
        return pair[1].Damage() / damage;
    }

    /// <summary>Two monsters that a ricochet bounces between.</summary>
    private MonsterBase[] Ricochet() => [Dummy(4), Dummy(4, 3)];

    /// <summary>Every hit of one bullet, as it bounces to and fro.</summary>
    private float Ricochets(WeaponType kind)
    {
        var pair = Ricochet();
        var damage = Volley(kind).Damage;
        return pair.Sum(it => it.Damage()) / damage;
    }

    private BulletObj FirstSmgBullet()
    {
        Dummy(4);
        return Volley(WeaponType.SMG).Bullets[0];
    }

    private int Bolts()
    {
        Dummy(4);
        return Volley(WeaponType.弩).Bullets.Count;
    }

    private MonsterBase[] Line() => [.. Enumerable.Range(0, 8).Select(i => Dummy(3 + 2 * i))];

    private int MonstersHit(WeaponType kind)
    {
        var line = Line();
        Volley(kind);
        return line.Count(it => it.Damage() > 0);
    }

    private float PierceGain()
    {
        var line = Line();
        Volley(WeaponType.狙击枪);
        return line[1].Damage() / line[0].Damage();
    }

    private float Push()
    {
        var target = Dummy(5);
        var place = target.Transform.Position.X;
        Volley(WeaponType.霰弹枪);
        return target.Transform.Position.X - place;
    }

    /// <summary>A rocket's target, a monster beside it and one further off.</summary>
    private MonsterBase[] Blast()
    {
        MonsterBase[] field = [Dummy(4), Dummy(4, 2), Dummy(4, -4)];
        Volley(WeaponType.火箭炮);
        return field;
    }

    /// <summary>The share of a rocket's damage that the monster beside its target takes.</summary>
    private float BlastShare()
    {
        var field = Blast();
        return field[1].Damage() / field[0].Damage();
    }

    /// <summary>The damage of one flame's burn, in ticks of the untrained burn.</summary>
    private float Burn()
    {
        var target = Dummy(3);
        var flame = Volley(WeaponType.喷火器).Damage;
        return (target.Damage() - flame) / BattleController.Upgrades.喷火器.targetConfig[0].fireDamage;
    }

    private int Bottles()
    {
        BattleController.Instance.ForceRecycle();
        arena.Game.Arm(level, WeaponType.燃烧瓶);
        arena.Advance(0.6);
        return Scene.FindAll<ThrowObj>().Count;
    }

    private float PatchSeconds()
    {
        BattleController.Instance.ForceRecycle();
        arena.Game.Arm(level, WeaponType.燃烧瓶);
        arena.Game.AdvanceUntil(() => Scene.Find<Weapon_LandFireBuff>() is not null, "a patch");
        var patch = Scene.Find<Weapon_LandFireBuff>()!;
        var frames = 0;
        for (; patch.Object.IsActive; frames++)
            arena.Game.Step();
        return (float)frames / World.StepsPerSecond;
    }
}

/*
 * Checks boss skills one at a time on an Arena, with the hero at the origin unless a test moves
 * him. A test places a boss, forces or awaits a state, advances the clock and then compares
 * positions, active objects and damage with the boss's own skill data. Several tests end the boss
 * halfway through a skill, by a kill or a wipe through End, and look at what stays on the field or
 * at how the same object behaves when it is used again. Waiting times are tied to the skill
 * timings, so a change in those can break a test without any change in the rules.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Holdout.Tests.Game.Battle;

namespace Holdout.Tests.Enemies;

public class BossSkillTests
{
    /// <summary>
    /// The step is 360 / count cut to a whole number: 360 / 7 gives 51, so the last of seven points
    /// stands at 306 and the closing gap is 54 degrees. A count of 0 must give no points and not
    /// divide by zero.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 0 })]
    [InlineData(7, new[] { 0, 51, 102, 153, 204, 255, 306 })]
    public void ARingStepsInWholeDegreesAndMayBeEmpty(int count, int[] degrees) =>
        Assert.Equal(degrees.Select(it => Vector2.One + Maths.Direction(it) * 10), Placement.Ring(Vector2.One, 10, count));

    /// <summary>
    /// Both distance bounds are inclusive, and so is the life bound: life comes as a fraction and
    /// the limit as a percentage, so 0.6 passes against 60 and 0.61 does not. The last row fails
    /// because the skill asks for battle time 1 and 0 is passed.
    /// </summary>
    [Theory]
    [InlineData(3, 0.6f, 0, true)]
    [InlineData(8, 0, 0, true)]
    [InlineData(2.9f, 0, 0, false)]
    [InlineData(8.1f, 0, 0, false)]
    [InlineData(5, 0.61f, 0, false)]
    [InlineData(5, 0, 1, false)]
    public void ASkillIsReadyWithinItsBounds(float distance, float life, int battleTime, bool isReady)
    {
        var skill = new Boss_SkillBase { triggerDisMin = 3, triggerDisMax = 8, bossBloodPercent = 60, battleTime = battleTime };
        Assert.Equal(isReady, skill.IsCanBeTrigger(distance, life, 0));
    }

    [Fact]
    public void TheBeetleChargesFirstOnAFixedLineAndLeavesTheTableAlone()
    {
        using var arena = new Arena();
        var beetle = arena.PlaceBoss<Boss_ChargeShooter>(10);
        beetle.BossSkill.Refresh_Zero();
        // The charge covers 150 percent of the distance to the hero: from x = 10 that is 15
        // metres, which ends at x = -5.
        beetle.BossSkill.charage.chargeDisPercent = 150;
        arena.AwaitState(beetle, Boss_ChargeShooterEnum.charging);
        // The hero steps aside in mid-charge; a beetle that still followed him would miss the end
        // point on the x axis.
        arena.HeroPosition = new Vector2(0, 6);
        arena.AwaitState(beetle, Boss_ChargeShooterEnum.continuousFire);

        Assert.InRange(Vector2.Distance(new Vector2(-5, 0), beetle.Transform.Position), 0, 0.2f);
        Assert.Equal(3, Arena.Active<MonsterBullet>().Count);
        // The boss must count cool-downs on its own copy of the skills. A timer running in the
        // shared table would carry over to the next beetle.
        Assert.Equal(0, ConfigController.Instance.GetBossConfig().chargeShooterData.BossSkill.charage.coolTimer);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(6, false)]
    public void TheSlamHurtsOnlyInsideItsCircleOnceThatIsFull(float distance, bool hurts)
    {
        using var arena = new Arena();
        var golem = arena.PlaceBoss<Boss_Golem>(0);
        // The distance is measured from the centre of the slam circle, which need not be where the
        // golem stands.
        arena.HeroPosition = golem.skillNorHitObj.Transform.Position + new Vector2(distance, 0);
        golem.ChangeState(Boss_GolemEnum.thumpReady);
        arena.AwaitState(golem, Boss_GolemEnum.thumping);
        // The wind-up alone does no harm: when the slam starts, the hint has grown to nearly full
        // size and the damage is still 0.
        Assert.Equal(0, arena.DamageTaken);
        Assert.True(golem.skillNorHitObj.hitSizeHintSprite.Transform.LocalScale.X > 0.95f);

        arena.AwaitState(golem, Boss_GolemEnum.follow);
        Assert.Equal(hurts ? golem.BossSkill.thump.attackValue : 0, arena.DamageTaken);
    }

    [Fact]
    public void TheShieldTakesItsShareOffEveryHitAndOutlastsItsState()
    {
        using var arena = new Arena();
        var golem = arena.PlaceBoss<Boss_Golem>(6);
        // The limit holds the golem 6 metres away, so that shots reach it under the same
        // conditions each time.
        golem.AddMoveLimit();
        golem.ChangeState(Boss_GolemEnum.shield);
        arena.Advance(1.5);
        // The state is over by now while the shield is still up, so the shield must run on a timer
        // of its own.
        Assert.Equal(Boss_GolemEnum.follow, golem.nowState);
        Assert.True(golem.shieldObj.IsActive);
        // The table's shield takes 60 percent off a hit of 10.
        Assert.Equal(4, Hit(), 0.01f);

        // 1.5 seconds and the half second inside Hit have passed, so this wait brings the total to
        // shieldTime + 1.
        arena.Advance(golem.BossSkill.shield.shieldTime - 1);
        Assert.False(golem.shieldObj.IsActive);
        Assert.Equal(10, Hit(), 0.01f);

        // A golem killed behind its shield comes back without it.
        golem.ChangeState(Boss_GolemEnum.shield);
        arena.Advance(0.5);
        golem.Kill();
        arena.Reuse(golem, arena.PlaceBoss<Boss_Golem>(15));
        (golem.Transform.Position, golem.moveLimit) = (new Vector2(6, 0), 1);
        Assert.Equal(10, Hit(), 0.01f);

        // Returns the life lost to one plain shot; the half second gives the bullet time to
        // arrive.
        float Hit()
        {
            var life = golem.blood;
            arena.Fire(WeaponEffType.None);
            arena.Advance(0.5);
            return life - golem.blood;
        }
    }

    [Theory]
    [InlineData(1.3, true)]
    [InlineData(1.3, false)]
    [InlineData(1.7, true)]
    public void AGolemThatEndsInItsSlamDoesNoMoreHarmAndComesBackFollowing(double secondsIntoSlam, bool killed)
    {
        using var arena = new Arena();
        var golem = arena.PlaceBoss<Boss_Golem>(4, 2);
        golem.ChangeState(Boss_GolemEnum.thumpReady);
        arena.Advance(secondsIntoSlam);
        // The slam may or may not have landed by now, so the test compares with the damage at this
        // moment instead of with 0.
        var damage = arena.DamageTaken;
        End(golem, killed);
        arena.Reuse(golem, arena.PlaceBoss<Boss_Golem>(15));

        Assert.Equal(damage, arena.DamageTaken);
        Assert.Equal(Boss_GolemEnum.follow, golem.nowState);
        // Reaching the slam again shows that the interrupted one left no timer or flag that blocks
        // the skill.
        arena.AwaitState(golem, Boss_GolemEnum.thumping);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABossTakesItsBeamsAndBallsWithIt(bool killed)
    {
        using var arena = new Arena();
        var octopus = arena.PlaceBoss<Boss_OctopusLaser>(12);
        var wizard = arena.PlaceBoss<Boss_PoisonWizard>(-14);
        var pharaoh = arena.PlaceBoss<Boss_SummonLaser>(0, 12);
        octopus.ChangeState(Boss_OctopusLaserEnum.lasterShoot);
        wizard.ChangeState(Boss_PoisonWizardEnum.poisonSphereBack);
        arena.Advance(1);
        // The pharaoh is left to choose its own state, and one more beam than the octopus's list
        // holds is active.
        Assert.Equal(octopus.laserMesh.laserAttackCheckList.Count + 1, Arena.Active<LasterAttackCheck>().Count);
        Assert.NotEmpty(Arena.Active<PoisonSphere>());

        // With a wipe the first call already clears the field, so the later calls also show that
        // wiping again does no harm.
        Array.ForEach<MonsterBase>([octopus, wizard, pharaoh], boss => End(boss, killed));
        Assert.Empty(Arena.Active<LasterAttackCheck>());
        Assert.Empty(Arena.Active<PoisonSphere>());
        // The net is detached from the octopus while it lies on the field. It has to return to its
        // parent, or the next use of this octopus would start without it.
        Assert.Same(octopus.Transform, octopus.laserMesh.Transform.Parent);
        arena.Advance(3);
        Assert.Equal(0, arena.DamageTaken);

        // Nor does a boss leave anything behind.
        Assert.Empty(Arena.Active<ItemBase>());
    }

    [Fact]
    public void TheNetStaysWhereItFellAndBothCrossingBeamsHurt()
    {
        using var arena = new Arena();
        var octopus = arena.PlaceBoss<Boss_OctopusLaser>(12);
        octopus.ChangeState(Boss_OctopusLaserEnum.lasterShoot);
        arena.Advance(1.5);
        // The octopus stands 12 metres away, so a net at the origin lies where the hero was and
        // does not move with its owner.
        Assert.Equal(Vector2.Zero, octopus.laserMesh.Transform.Position);
        arena.Advance(1);
        // Each of the two beams hurts once, hence twice the attack value and not a sum that grows
        // with the time spent inside.
        Assert.Equal(2 * octopus.BossSkill.laserShoot.attackValue, arena.DamageTaken);
        Assert.Same(octopus.Transform, octopus.laserMesh.Transform.Parent);
    }

    /// <summary>The table's octopus slows the hero to 60 percent for 3 seconds, and then rings itself with 3 drones.</summary>
    [Fact]
    public void TheSlowDownLeadsToARingOfDronesAndWearsOffAfterTheOctopusIsDead()
    {
        using var arena = new Arena();
        var octopus = arena.PlaceBoss<Boss_OctopusLaser>(12);
        octopus.ChangeState(Boss_OctopusLaserEnum.staticForce);
        arena.Advance(2.1);
        Assert.Equal(Boss_OctopusLaserEnum.summonLaser, octopus.nowState);
        arena.Game.Host.SetKey(Key.S, true);
        arena.Advance(0.5);
        arena.Game.Host.SetKey(Key.S, false);
        // Half a second downwards at 60 percent of full speed; the result is negative because S
        // lowers Y.
        Assert.Equal(-0.5f * 0.6f * arena.Game.Hero.maxMoveSpeed, arena.HeroPosition.Y, 0.05f);

        arena.Advance(1.5);
        var drones = Arena.Active<MonsterBase>().FindAll(it => it.id == octopus.BossSkill.summonLaster.ID);
        Assert.Equal(3, drones.Count);
        octopus.Kill();
        // 0.5 and 1.5 seconds have passed since the slow-down was seen to be over its cast, so
        // this wait completes slowDownTime: with 3 seconds, 1 is left. The dead octopus must not
        // keep the hero slow.
        arena.Advance(octopus.BossSkill.staticForce.slowDownTime - 2);
        Assert.Equal(1, arena.Game.Hero.speedMul);
    }

    [Fact]
    public void BallsSentAgainRepeatTheirRoundAtTheSameSpeed()
    {
        using var arena = new Arena();
        var wizard = arena.PlaceBoss<Boss_PoisonWizard>(14);
        // World positions are compared, so a wizard that walked between the two rounds would shift
        // the balls and fail the test.
        wizard.AddMoveLimit();
        Assert.InRange(Vector2.Distance(SendBalls(), SendBalls()), 0, 0.01f);
        Assert.Equal(wizard.BossSkill.poisonSphereBack.radius, wizard.poisonSpheres[0].Transform.LocalPosition.Length(), 0.3f);
        arena.Advance(5);
        Assert.Empty(Arena.Active<PoisonSphere>());

        // Restarts the skill and returns where the first ball is after 2 seconds. Equal results
        // mean that entering the state resets both angle and speed.
        Vector2 SendBalls()
        {
            wizard.ChangeState(Boss_PoisonWizardEnum.poisonSphereBack);
            arena.Advance(2);
            return wizard.poisonSpheres[0].Transform.Position;
        }
    }

    [Fact]
    public void ThrownPoisonLandsOnARingAroundTheWizard()
    {
        using var arena = new Arena();
        var wizard = arena.PlaceBoss<Boss_PoisonWizard>(0, 4);
        wizard.AddMoveLimit();
        wizard.ChangeState(Boss_PoisonWizardEnum.throwPoison);
        arena.Advance(2);
        // Only blobs that have landed show their puddle; one still in flight would be left out and
        // make the count too low.
        var puddles = Arena.Active<MonsterToxin_PW>().FindAll(it => it.puddle.IsActive);
        Assert.Equal(wizard.BossSkill.throwPoison.throwNum, puddles.Count);
        Assert.All(puddles, it => Assert.InRange(Vector2.Distance(it.Transform.Position, wizard.Transform.Position), 9.2f, 10));
    }

    /// <summary>
    /// The table's pharaoh calls 4 of monster 23 to within 3 metres of the point halfway to the hero, and a wounded one
    /// 10 of monster 20 onto a ring of 10 metres around itself. They come after a warning, and stand a second.
    /// </summary>
    [Theory]
    [InlineData(Boss_SummonLaserEnum.summonNorMonster, 23, 4, 4, 0, 3)]
    [InlineData(Boss_SummonLaserEnum.aroundSummonMonster, 20, 10, 8, 10, 10)]
    public void APharaohSummonsItsTablesMonstersWhereItsSkillSays(
        Boss_SummonLaserEnum skill, int id, int count, float around, float nearest, float furthest)
    {
        using var arena = new Arena();
        var pharaoh = arena.PlaceBoss<Boss_SummonLaser>(8);
        pharaoh.AddMoveLimit();
        pharaoh.ChangeState(skill);
        arena.Advance(0.9);
        Assert.Empty(Arena.Active<MonsterBase>().FindAll(it => it != pharaoh));
        arena.Advance(0.6);

        // This is 1.5 seconds in, while the newcomers still stand, so their positions are the ones
        // they were summoned to.
        var summoned = Arena.Active<MonsterBase>().FindAll(it => it != pharaoh);
        Assert.Equal(Enumerable.Repeat(id, count), summoned.Select(it => it.id));
        Assert.All(summoned, it =>
            Assert.InRange(Vector2.Distance(new Vector2(around, 0), it.Transform.Position), nearest - 0.01f, furthest + 0.01f));
    }

    [Fact]
    public void APharaohKilledWhileAimingComesBackWithEverySkillReady()
    {
        using var arena = new Arena();
        var pharaoh = arena.PlaceBoss<Boss_SummonLaser>(10);
        // Aiming is awaited, not forced, so the pharaoh gets there through its own choice of skill
        // and has state to clear when it dies.
        arena.AwaitState(pharaoh, Boss_SummonLaserEnum.aimAndShoot);
        pharaoh.Kill();
        arena.Reuse(pharaoh, arena.PlaceBoss<Boss_SummonLaser>(15));
        Assert.Equal(Boss_SummonLaserEnum.follow, pharaoh.nowState);
        Assert.All(pharaoh.BossSkill.SkillList, skill => Assert.Equal(0, skill.coolTimer));
    }

    [Fact]
    public void TheTestBossOnlyFacesTheHeroAndCountsItsCoolDowns()
    {
        using var arena = new Arena();
        var boss = TestBoss();
        arena.Advance(1);
        // The hero is to the left of x = 8, which makes the facing sign -1; the unchanged position
        // shows that the boss does not walk.
        Assert.Equal((new Vector2(8, 0), -1), (boss.Transform.Position, boss.FacingSign));
        // The timer starts full and runs down, so after one second it is one below its maximum.
        Assert.Equal(boss.testBossSkill.charage.coolTimeMax - 1, boss.testBossSkill.charage.coolTimer, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTestBossLeavesTheFieldWhenItDies(bool killed)
    {
        using var arena = new Arena();
        var boss = TestBoss();
        End(boss, killed);
        arena.Advance(1);

        Assert.False(boss.Object.IsActive);
    }

    /// <summary>The test boss ends no stage, so it is made straight from its template.</summary>
    private static TestBoss TestBoss()
    {
        var boss = ConfigController.Instance.GetBossConfig().testBoss.BossPrefab.Spawn();
        boss.Recycle();
        boss.Transform.Position = new Vector2(8, 0);
        return boss;
    }

    /// <summary>
    /// A kill ends just this boss, while a wipe clears the whole field and ignores the argument.
    /// </summary>
    private static void End(MonsterBase boss, bool killed)
    {
        if (killed)
            boss.Kill();
        else
            Arena.Wipe();
    }
}

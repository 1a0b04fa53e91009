/*
 * Checks how the hero's weapons aim, fire, recoil, overheat and hurt, and which ones the holder
 * accepts. Each test places dummies in an Arena, arms the hero through its game and advances time,
 * then reads bullets from the scene or damage from the dummies. Most shooting tests go through
 * FirstVolley, which clears the field and waits for the next shot, so a target in range has to be
 * placed before it is called. Tables are edited in place through ConfigController, before the
 * weapon that should use them is armed.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Playtest;
using Holdout.Tests.Enemies;

namespace Holdout.Tests.Game.Battle;

public sealed class WeaponTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so no dummy,
    /// weapon or table edit is carried from one case to the next.
    /// </summary>
    private readonly Arena arena = new();

    /// <summary>
    /// The bottle is left out because it is thrown without a target and so cannot pass a test that
    /// expects a gun to wait for one.
    /// </summary>
    public static TheoryData<WeaponType> Guns => [.. CardController.filter.Where(kind => kind != WeaponType.燃烧瓶)];

    private static ConfigController Tables => ConfigController.Instance;
    private static WeaponUpGradeConfig Upgrades => Tables.GetWeaponUpGradeConfig();
    /// <summary>
    /// Searches the scene at each read, so two reads at different times can give different bullets.
    /// </summary>
    private static List<BulletObj> Bullets => Scene.FindAll<BulletObj>();
    private WeaponController Holder => arena.Game.Hero.Get<WeaponController>()!;

    [Theory]
    [MemberData(nameof(Guns))]
    public void AGunWaitsForATargetInRangeAndHitsItWithItsLevelsDamage(WeaponType kind)
    {
        var row = Tables.GetWeaponConfig().WeaponDict[kind];
        // One metre beyond the weapon's range, so the gun must hold its fire.
        var dummy = arena.Dummy(row.AttackRange + 1);
        arena.Game.Arm(0, kind);
        arena.Advance(0.2);
        Assert.Empty(Bullets);

        for (var level = 0; level <= CardController.MaxLevel; level++)
        {
            // Finishes movements still running on the dummy, such as a knock-back from the
            // previous level's hit, which would otherwise drag it away from its new place.
            Tween.KillAll(dummy.Transform, complete: true);
            dummy.Transform.Position = new Vector2(5, 0);
            var before = dummy.Damage();
            // The hero's attack is added once, after the weapon's own has been multiplied by the
            // level's factor. With a hero's 2, a weapon's 52 and a factor of 1 that is 54.
            var expected = arena.Game.Hero.attackValue + row.AttackValue * Upgrades.RowsOf(kind)![level].attackUp;

            // The damage is read from the bullets themselves, so a critical hit cannot disturb the
            // comparison. The volley is never empty here, so the check cannot pass for lack of
            // bullets.
            Assert.All(FirstVolley(kind, level), bullet => Assert.Equal(expected, bullet.attackValue, 0.01f));
            arena.Game.AdvanceUntil(() => dummy.Damage() > before, $"a hit at level {level}");
        }
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(5, new[] { -30, -15, 0, 15, 30 })]
    public void TheShotgunSpreadsItsPelletsEvenly(int pellets, int[] headings)
    {
        // Five pellets over 60 degrees leave four gaps of 60 / 4 = 15, from -30 to 30. A single
        // pellet has no gap to divide by and must fly straight.
        Upgrades.霰弹枪.targetConfig[1] = new(pellets, 60, 1);
        // At the height of the hand the line to the target is level, so the headings are measured
        // from 0.
        arena.Dummy(5, Holder.__1__firstHand.Transform.Position.Y);

        Assert.Equal(headings, FirstVolley(WeaponType.霰弹枪, 1).Select(it => it.Heading()).Order());
    }

    /// <summary>
    /// The weapon table's shots a second, times the upgrade table's speed-up at the level: a submachine gun fires 5, 6 at
    /// level 1 and 12 at level 6; a gatling 10, and 20 at level 6. A wait ends on a frame, so a little fewer.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.手枪, 0, 2.8f)]
    [InlineData(WeaponType.SMG, 0, 5)]
    [InlineData(WeaponType.SMG, 1, 6)]
    [InlineData(WeaponType.SMG, 6, 12)]
    [InlineData(WeaponType.加特林, 0, 10)]
    [InlineData(WeaponType.加特林, 6, 20)]
    public void AGunFiresAsOftenAsItsTablesAndLevelSay(WeaponType kind, int level, float shotsPerSecond)
    {
        const int seconds = 4;
        var dummy = arena.Dummy(4, Holder.__1__firstHand.Transform.Position.Y);
        var hits = 0;
        // Each hurt message counts as one shot, which holds because a single dummy stands in the
        // line of fire.
        EventNameDataBase.Panel_Message_ShowHurtValue.Listen<float, Vector2, bool>((_, _, _) => hits++);
        arena.Game.Arm(level, kind);
        // Starts the measurement at a hit, which leaves out the time to arm, aim and fly.
        arena.Game.AdvanceUntil(() => hits > 0, "the first hit");

        arena.Advance(seconds);

        // The hit that started the clock is taken off. For 12 shots a second over 4 seconds, 48
        // are due and 40.8 to 50.4 are accepted.
        Assert.InRange(hits - 1, shotsPerSecond * seconds * 0.85f, shotsPerSecond * seconds * 1.05f);
        Assert.True(dummy.Damage() > 0);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(6, 8)]
    public void TheShotgunFiresItsLevelsPellets(int level, int pellets)
    {
        // Only has to give the gun something to fire at; the pellets are counted in the air.
        arena.Dummy(5, Holder.__1__firstHand.Transform.Position.Y);
        Assert.Equal(pellets, FirstVolley(WeaponType.霰弹枪, level).Count);
    }

    /// <summary>A sure critical hit takes twice the plain one and the table's extra: a sniper's 2 + 52 by 2.5.</summary>
    [Theory]
    [InlineData(WeaponType.手枪, 44)]
    [InlineData(WeaponType.狙击枪, 135)]
    public void ACriticalHitTakesTwiceAndTheTablesExtra(WeaponType kind, float hit)
    {
        Tables.GetWeaponConfig().WeaponDict[kind].CriticalValue = 1;
        var dummy = arena.Dummy(4, Holder.__1__firstHand.Transform.Position.Y);
        FirstVolley(kind, 0);
        // Stops the weapon after its first shot, so that the damage read a second later belongs to
        // that shot alone.
        BattleController.Instance.WeaponBehaviour.SetWeaponEnable(false);
        arena.Advance(1);

        Assert.Equal(hit, dummy.Damage());
    }

    /// <summary>A flame flies 8 metres from the muzzle; the monsters' bodies reach out to it a little further.</summary>
    [Fact]
    public void AFlameBurnsThroughALineAndDiesOutAtItsRange()
    {
        var height = Holder.__1__firstHand.Transform.Position.Y;
        // All three stand on one line at the muzzle's height, so a flame has to pass through the
        // first to reach the second.
        MonsterBase[] line = [arena.Dummy(5, height), arena.Dummy(9.5f, height), arena.Dummy(12.5f, height)];
        FirstVolley(WeaponType.喷火器, 0);
        BattleController.Instance.WeaponBehaviour.SetWeaponEnable(false);
        arena.Advance(1);

        Assert.Equal([true, true, false], line.Select(it => it.Damage() > 0));
    }

    [Fact]
    public void TrainingAddsParallelBoltsAndCriticalChance()
    {
        // Two trained bolts join the one that the crossbow fires anyway, which gives three, 0.8
        // apart and centred on the hand.
        FiringRange.Train(TrainingSkill.CrossbowBolts, 2);
        FiringRange.Train(TrainingSkill.SmgCriticalChance, 0.25f);
        var height = Holder.__1__firstHand.Transform.Position.Y;
        arena.Dummy(5, height);

        // The Select is only carried out by the assertion that follows. It has to stay ahead of
        // the next FirstVolley, which recycles these bolts.
        var offsets = FirstVolley(WeaponType.弩, 0).Select(it => MathF.Round(it.mBulletData.origin.Y - height, 2));
        Assert.Equal([-0.8f, 0, 0.8f], offsets.Order());
        var untrained = Tables.GetWeaponConfig().WeaponDict[WeaponType.SMG].CriticalValue;
        Assert.Equal(untrained + 0.25f, FirstVolley(WeaponType.SMG, 0)[0].criticalChance);
    }

    [Fact]
    public void TheGatlingHeatsOnlyWhileItFiresAndCoolsForThreeSeconds()
    {
        var dummy = arena.Dummy(4);
        arena.Game.Arm(0, WeaponType.加特林);
        // These first five seconds may already overheat the gun. The ten seconds without a target
        // then let it cool fully, and they must not add heat.
        Assert.True(IsHitDuring(5));
        dummy.Transform.Position = new Vector2(50, 0);
        arena.Advance(10);
        dummy.Transform.Position = new Vector2(4, 0);

        // From here the time counts from the target's return: the gun still hits between 3.3 and
        // 3.8 seconds, is silent from 4.7 to 6.7, and hits again by 7.7. That fits about four
        // seconds of fire and three of cooling.
        arena.Advance(3.3);
        Assert.True(IsHitDuring(0.5));
        arena.Advance(0.9);
        Assert.False(IsHitDuring(2));
        // The tint shows the overheating, and it has to be gone once the gun fires again.
        Assert.NotEqual(Color.White, Holder.totalWeapons[0].weaponImg.Color);
        Assert.True(IsHitDuring(1));
        Assert.Equal(Color.White, Holder.totalWeapons[0].weaponImg.Color);

        bool IsHitDuring(double seconds)
        {
            // Damage adds up over the dummy's life, so only the difference tells whether this
            // stretch of time had a hit.
            var before = dummy.Damage();
            arena.Advance(seconds);
            return dummy.Damage() > before;
        }
    }

    [Fact]
    public void ABottleNeedsNoTargetAndItsPatchBurnsWithTheHerosAttackCountedOnce()
    {
        // The patch burns for 3.7 seconds, and three burns are expected of it.
        Upgrades.燃烧瓶.targetConfig[0] = new(bottleCount: 1, second: 3.7f, attackRange: 1, attackUp: 1);
        var row = Tables.GetWeaponConfig().WeaponDict[WeaponType.燃烧瓶];
        (row.AttackValue, row.ShootSpeed, arena.Game.Hero.attackValue) = (10, 0.01f, 2);
        arena.Game.Arm(0, WeaponType.燃烧瓶);
        arena.Game.AdvanceUntil(() => Scene.Find<Weapon_LandFireBuff>() is not null, "the patch", seconds: 4.2);

        var place = Scene.Find<Weapon_LandFireBuff>()!.Transform.Position;
        // The dummy arrives only after the patch has formed, so the bottle was thrown with no
        // target present.
        var dummy = arena.Dummy(place.X, place.Y);
        arena.Advance(5);

        // Each burn takes 10 x 1 + 2 = 12. Counting the hero's attack twice would give 14.
        Assert.Equal(3 * 12, dummy.Damage());
        Assert.Null(Scene.Find<ThrowBaseObj>());
    }

    [Fact]
    public void WeaponsPointAtTheirTargetAndAreNeverUpsideDown()
    {
        var dummy = arena.Dummy(0);
        arena.Game.Arm(0, WeaponType.手枪, WeaponType.SMG, WeaponType.弩);
        // Covers both sides, above and below, and almost straight down. The last place is out of
        // range and leaves the weapons without a target.
        foreach (var place in new Vector2[] { new(5, 3), new(-5, 3), new(-5, -3), new(0.2f, -5), new(99, 0) })
        {
            dummy.Transform.Position = place;
            arena.Game.Step(2);
            foreach (var weapon in Holder.totalWeapons)
            {
                var barrel = weapon.gunPoint.Position - weapon.Transform.Position;
                // A weapon with no target is expected to point to the left.
                var wanted = weapon.targetMonster is null ? -Vector2.UnitX : place - weapon.Transform.Position;
                // A cosine above 0.99 allows about 8 degrees of error.
                Assert.True(Vector2.Dot(barrel.Normalized(), wanted.Normalized()) > 0.99f);
                Assert.True(weapon.Transform.Up.Y >= 0 && weapon.Transform.LocalScale.Y > 0);
            }
        }
    }

    [Fact]
    public void EveryRecoilKicksAwayFromTheTargetStartingAtTheHand()
    {
        // Faster than a recoil lasts, so that each shot cuts the last recoil short.
        Tables.GetWeaponConfig().WeaponDict[WeaponType.加特林].ShootSpeed = 25;
        var dummy = arena.Dummy(5, 1);
        arena.Game.Arm(0, WeaponType.加特林);
        var weapon = Holder.totalWeapons[0];
        var furthest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            arena.Game.Step();
            var kick = weapon.Transform.Position - weapon.Transform.Parent!.Position;
            // A kick with any part towards the target gives a positive product, and the small
            // margin only absorbs rounding.
            Assert.True(Vector2.Dot(kick, dummy.Transform.Position - weapon.Transform.Parent.Position) <= 1e-4f);
            // A recoil that began where the last one was cut short, instead of at the hand, would
            // add up shot by shot and pass 0.2.
            Assert.InRange(weapon.Transform.LocalPosition.Length(), 0, 0.2f + 1e-4f);
            furthest = MathF.Max(furthest, weapon.Transform.LocalPosition.Length());
        }

        dummy.Transform.Position = new Vector2(50, 0);
        // With the target gone, the last recoil has time to finish and must bring the weapon
        // exactly back to the hand.
        arena.Advance(0.3);
        // The lower limit proves that the weapon did recoil, since a motionless one would pass the
        // checks in the loop.
        Assert.InRange(furthest, 0.1f, 0.2f + 1e-4f);
        Assert.Equal(Vector2.Zero, weapon.Transform.LocalPosition);
    }

    [Fact]
    public void OfEquallyNearMonstersTheOnePlacedFirstIsTheTarget()
    {
        arena.Game.Arm(0, WeaponType.手枪);
        var weapon = Holder.totalWeapons[0];
        MonsterBase[] far = [arena.Dummy(6, 1), arena.Dummy(6, 1)];
        arena.Game.Step(2);
        Assert.Same(far[0], weapon.targetMonster);

        // A nearer pair takes over from the target already held, again with the first placed in
        // front. After its death the choice falls to its twin, not to the far pair.
        MonsterBase[] near = [arena.Dummy(-3, 1), arena.Dummy(-3, 1)];
        arena.Game.Step(2);
        Assert.Same(near[0], weapon.targetMonster);

        near[0].Kill();
        arena.Game.Step(2);
        Assert.Same(near[1], weapon.targetMonster);
    }

    [Fact]
    public void TheHolderRefusesKindsWithoutAWeaponAndASeventh()
    {
        foreach (var kind in new[] { WeaponType.地雷, WeaponType.m16, WeaponType.喷火器背包 })
        {
            Holder.PickUpGun(kind, 0);
            // A refusal is logged as an error, which the test has to claim as expected.
            arena.Game.ExpectError($"{kind}:还未实现该枪械");
        }

        arena.Game.Arm(0, [.. Enumerable.Repeat(WeaponType.喷火器, 6)]);
        Holder.PickUpGun(WeaponType.喷火器, 0);
        arena.Game.ExpectError("已经超过枪械数量上限");
        // Counts the parents rather than the weapons, which shows that each of the six has a hand
        // of its own.
        Assert.Equal(6, Holder.totalWeapons.DistinctBy(it => it.Transform.Parent).Count());
        // The hero's second weapon object is shown while flamethrowers are held and must vanish
        // with them.
        Assert.True(arena.Game.Hero.viceWeapon.Object.IsActive);

        Holder.ClearWeapon();
        Assert.False(arena.Game.Hero.viceWeapon.Object.IsActive);
    }

    public void Dispose() => arena.Dispose();

    private List<BulletObj> FirstVolley(WeaponType kind, int level)
    {
        // Old bullets are taken back first, so that those found afterwards come from the weapon
        // armed here. It goes on firing after the return.
        BattleController.Instance.ForceRecycle();
        arena.Game.Arm(level, kind);
        arena.Game.AdvanceUntil(() => Bullets.Count > 0, "a shot");
        return Bullets;
    }
}

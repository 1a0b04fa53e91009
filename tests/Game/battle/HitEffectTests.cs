/*
 * Tries out the weapon effects and the particle effects on monsters that stand still at known
 * places. A test sets up its dummies, fires a 10-damage bullet along the x axis or calls an effect
 * directly, lets the arena run, and compares damage, position and moveLimit with worked numbers.
 * Fire returns the bullet before time moves on, so an effect's strength is set on the component it
 * carries, between Fire and the first Advance.
 */
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Holdout.Tests.Enemies;

namespace Holdout.Tests.Game.Battle;

public sealed class HitEffectTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case and disposes it afterwards, so
    /// monsters, bullets and burns start afresh each time.
    /// </summary>
    private readonly Arena arena = new();

    [Fact]
    public void APlainBulletHitsOneOfTwoMonstersInOnePlace()
    {
        // Both stand on one spot, so the test sums their damage and does not depend on which is
        // hit. The one critical hit makes 10 × (2 + 0.5) = 25; a bullet that hit both would make
        // 50.
        MonsterBase[] pair = [arena.Dummy(4), arena.Dummy(4)];
        var bullet = arena.Fire(WeaponEffType.None, shot => (shot.criticalChance, shot.criticalDamage) = (1, 0.5f));
        arena.Advance(0.5);

        Assert.Equal(25, pair.Sum(it => it.Damage()));
        Assert.True(bullet.IsFree());
    }

    [Fact]
    public void NoCriticalChanceIsStillCriticalOnceInAHundred()
    {
        var dummy = arena.Dummy(4);
        // A plain hit takes 1 and a critical one 2, so what exceeds 2000 counts the criticals. One
        // in a hundred gives about 20, and the range leaves room for chance.
        for (var i = 0; i < 2000; i++)
            Weapon_ExplosionEff.MakeMonsterExplosion(dummy, 1, 0, 0);

        Assert.InRange(dummy.Damage() - 2000, 8, 35);
    }

    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(0.2f, 12, 14)]
    public void TwoPiercesHitThreeMonstersWithoutFallOff(float gain, float second, float third)
    {
        // Two pierces make three hits, and the fourth dummy shows that the bullet ends there. The
        // gain is a share of the first damage for each pierce, not compounded: 10, 12, 14 rather
        // than 14.4. The piercing value of 0.5 set below takes nothing off.
        MonsterBase[] row = [arena.Dummy(3), arena.Dummy(6), arena.Dummy(9), arena.Dummy(12)];
        var pierce = arena.Fire(WeaponEffType.Strike, shot => shot.strikeAttackUp = gain).Get<Weapon_StrikeEff>()!;
        pierce.SetStrikeCount(2);
        pierce.SetPiercingValue(0.5f);
        arena.Advance(1);

        Assert.Equal([10, second, third, 0], row.Select(it => it.Damage()));
    }

    [Fact]
    public void ARicochetTurnsToTheNearestOtherMonsterAndGains()
    {
        // From the first monster the second is about 5.8 away and the third 10. The third lies
        // straight ahead, so its 0 shows that the bullet turned instead of flying on.
        MonsterBase[] field = [arena.Dummy(4), arena.Dummy(7, 5), arena.Dummy(14)];
        arena.Fire(WeaponEffType.Strike | WeaponEffType.KickBack, shot => shot.kickBackAttackUp = 0.2f)
            .Get<Weapon_StrikeEff>()!.SetStrikeCount(1);
        arena.Advance(1);

        Assert.Equal([10, 12, 0], field.Select(it => it.Damage()));
    }

    [Fact]
    public void TwoKnockBacksAddUpAndReleaseTheMonster()
    {
        var dummy = arena.Dummy(4);
        for (var i = 0; i < 2; i++)
        {
            arena.Fire(WeaponEffType.KnockBack).Get<Weapon_KnockBackEff>()!.SetKnockBackDis(2);
            arena.Advance(0.1);
        }

        // Each shot pushes by 2, so the dummy ends at 4 + 2 + 2 = 8. A moveLimit left above 0
        // would mean that one push never released its hold.
        arena.Advance(1);

        Assert.Equal(8, dummy.Transform.Position.X, 0.01f);
        Assert.Equal(0, dummy.moveLimit);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 4)]
    public void AKnockBackPushesAMonsterButNotABoss(bool isBoss, float x)
    {
        // The boss does not come from Dummy, so its speed is set to 0 here and its own life is
        // kept to measure the hit against.
        var target = isBoss ? arena.PlaceBoss<Boss_Golem>(4) : arena.Dummy(4);
        (target.MoveSpeedNow, var life) = (0, target.blood);
        arena.Fire(WeaponEffType.KnockBack).Get<Weapon_KnockBackEff>()!.SetKnockBackDis(2);
        arena.Advance(0.2);
        // Checked in mid-push: the dummy is held while it slides, the boss not at all. Both still
        // lose 10 life.
        Assert.Equal(isBoss ? 0 : 1, target.moveLimit);
        arena.Advance(0.5);

        Assert.Equal(life - 10, target.blood);
        Assert.Equal(new Vector2(x, 0), target.Transform.Position);
        Assert.Equal(0, target.moveLimit);
    }

    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(3, 0.5f, 6)]
    [InlineData(2, 0.4f, 5)]
    [InlineData(0, 1, 0)]
    public void TwoFlamesSetOneBurnThatTicksForItsSeconds(int seconds, float interval, int ticks)
    {
        // The two bullets take 20 and each tick takes 1. Two separate burns would double the
        // ticks, say 6 instead of 3 for 3 seconds at an interval of 1. Four seconds outlast the
        // longest case, and a burn of 0 seconds never ticks.
        var dummy = arena.Dummy(3);
        for (var i = 0; i < 2; i++)
        {
            var flame = arena.Fire(WeaponEffType.Fire, shot => shot.triggerFireCdValue = interval).Get<Weapon_FireEff>()!;
            flame.SetFireDamage(1);
            flame.SetFireSecond(seconds);
        }

        arena.Advance(4);

        Assert.Equal(20 + ticks, dummy.Damage());
        Assert.Null(dummy.Get<Weapon_FireBuff>());
    }

    [Fact]
    public void AMonsterKilledWhileBurningComesBackFromItsPoolWithoutTheBurn()
    {
        var burning = arena.Dummy(5);
        Weapon_FireEff.TransferBurns(burning, 1, 9, 0, 0, 1);
        arena.Advance(0.2);
        burning.Kill();
        arena.Advance(0.5);
        var again = arena.Dummy(5);
        // The checks below mean something only if the pool returns the very monster that burned.
        // Dummy has reset its life, so any tick left over would show as damage.
        Assert.Same(burning, again);

        Assert.True(Weapon_FireBuff.CanIgnite(again));
        arena.Advance(2);
        Assert.Equal(0, again.Damage());
    }

    [Fact]
    public void AnExplosionHitsEachNeighbourOnceEvenAReusedOneAndSparesTheMonsterHit()
    {
        var first = arena.Dummy(5, 2);
        Weapon_FireEff.TransferBurns(first, 1, 9, 0, 0, 0.1f);
        first.Kill();
        arena.Advance(0.5);
        // The bullet hits the dummy at (5, 0). The reused one is 2 away, inside the range of 3,
        // and takes 10 × 3 = 30, or 60 if it were listed twice; the last is 4 away and is spared.
        MonsterBase[] field = [arena.Dummy(5, 2), arena.Dummy(5), arena.Dummy(5, -4)];
        Assert.Same(first, field[0]);

        arena.Fire(WeaponEffType.Explosion, shot => shot.explosionValue = 3).Get<Weapon_ExplosionEff>()!.SetExplosionRange(3);
        arena.Advance(0.5);

        Assert.Equal([30, 10, 0], field.Select(it => it.Damage()));
        Assert.Equal(field, MonsterSpawn.Instance.AllMonster);
    }

    [Fact]
    public void ASplitFansToBothSidesWhileAStunHoldsAndLifeIsStolen()
    {
        var dummy = arena.Dummy(4);
        // Makes room for healing: half of the 10 damage comes back, so 20 missing becomes 15.
        arena.Game.Hero.nowlife -= 20;
        var bullet = arena.Fire(WeaponEffType.Split | WeaponEffType.Dizzy | WeaponEffType.FetchBlood);
        bullet.Get<Weapon_DizzyEff>()!.SetDizzySecond(1);
        bullet.Get<Weapon_FetchBloodEff>()!.SetFetchBloodPercent(0.5f);
        arena.Advance(0.5);

        // Only the two split bullets are left, 25 degrees to either side; the one that hit is
        // gone.
        Assert.Equal([-25, 25], Scene.FindAll<BulletObj>().Select(it => it.Heading()).Order());
        Assert.Equal((10f, 15f, 1), (dummy.Damage(), arena.DamageTaken, dummy.moveLimit));
        arena.Advance(3);
        Assert.Equal(0, dummy.moveLimit);
        Assert.Empty(Scene.FindAll<BulletObj>());
    }

    [Fact]
    public void AnEffectEndsWithItsTimeItsMonsterOrASweepAndAnUnknownOneIsNull()
    {
        var (effects, dummy) = (GameEffController.Instance, arena.Dummy(9));
        GameEffObj Play(int seconds) => effects.PlayParticleEff("shouji", Vector2.Zero, seconds, GameSortLayerType.None)!;
        GameEffObj[] played =
            [Play(1), effects.PlayFollowParticleEff(dummy, "Flame", 9, GameSortLayerType.None)!, Play(0), Play(0)];
        // An effect played for 0 seconds has no end of its own, so the last two outlive the wait
        // below. ForceRecycle then takes the third, while this flag keeps the fourth.
        played[3].IsAutoRecycle = false;

        dummy.Kill();
        arena.Advance(1.1);
        // The first has run out its 1 second; the second went with its monster, long before its 9
        // seconds.
        Assert.Equal([false, false, true, true], played.Select(it => it.IsUsing));
        effects.ForceRecycle();
        Assert.Equal([false, false, false, true], played.Select(it => it.IsUsing));
        Assert.Null(effects.PlayParticleEff("none", Vector2.Zero, 1, GameSortLayerType.None));
    }

    public void Dispose() => arena.Dispose();
}

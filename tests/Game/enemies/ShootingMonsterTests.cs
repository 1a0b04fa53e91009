/*
 * Checks monsters that attack from a distance: volleys of bullets, spat blobs that turn into
 * puddles, and laser beams. The tests step through the wind-up in short waits and look just before
 * and just after the shot, so their times depend on the monsters' attack timing. Killing or wiping
 * at a chosen moment shows which shots outlive the shooter. Shots and puddles come from pools,
 * which is why the last test also looks at a puddle used for the second time.
 */
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Playtest;

namespace Holdout.Tests.Enemies;

public class ShootingMonsterTests
{
    [Theory]
    [InlineData("mushroom", 1, 7, 0)]
    [InlineData("monkey", 1, -7, 0)]
    [InlineData("cactus", 6, 0, 7)]
    [InlineData("flytrap", 8, 5, -5)]
    public void AVolleyFollowsTheWindUpAndOneBulletHitsAStandingHero(string name, int bullets, float x, float y)
    {
        using var arena = new Arena(wave: 6);
        var monster = arena.Place<BulletMonster>(name, x, y);
        arena.Advance(0.75);
        Assert.Empty(Arena.Active<MonsterBullet>());
        // The body darkens during the wind-up, which is the player's only warning checked here
        // before the volley at 0.9 seconds.
        Assert.True(monster.mSkeletonAnimation!.Tint.R < 0.4f);

        arena.Advance(0.15);
        Assert.Equal(bullets, Arena.Active<MonsterBullet>().Count);
        // The kill stops a second volley, so the damage below comes from this one; bullets in the
        // air fly on without their shooter.
        monster.Kill();
        arena.Game.AdvanceUntil(() => arena.DamageTaken > 0, "the hit");
        // The bullet that hits is used up, and the others of the volley miss a hero who stands
        // still.
        Assert.Equal(bullets - 1, Arena.Active<MonsterBullet>().Count);
        arena.Advance(4);
        // One hit, with the attack grown for wave 6, which is the wave the arena was opened with.
        Assert.Equal(monster.data_config!.GrowAttack(monster.buttleAttackValueStart, 6), arena.DamageTaken, 0.01f);
        Assert.Empty(Arena.Active<MonsterBullet>());
    }

    [Fact]
    public void OnlyASpitterStillShootsWhenKilledInItsWindUp()
    {
        using var arena = new Arena();
        var spitter = arena.Place<GunMonster>("lizard", 7);
        GunMonster[] monsters = [spitter, arena.Place<GunMonster>("mushroom", -7), arena.Place<GunMonster>("cactus", 0, 7)];
        arena.Advance(0.6);
        // At 0.6 seconds all three are winding up. The mushroom and the cactus lose their shot
        // with their life, and the lizard's blob still flies and hurts.
        Array.ForEach(monsters, Cheats.Kill);
        arena.Advance(0.3);
        Assert.Empty(Arena.Active<MonsterBullet>());
        Assert.Single(Arena.Active<MonsterToxin>());

        arena.Advance(1);
        Assert.Equal(spitter.AttackValueNow, arena.DamageTaken);
    }

    [Fact]
    public void ASpitterHoldsItsLastShotOnceTheWaveIsOver()
    {
        using var arena = new Arena();
        arena.Place<GunMonster>("lizard", 7);
        arena.Advance(0.6);
        // The event has to come before the wipe: the spitter decides about its last shot when it
        // goes, and by then the wave must be over.
        EventNameDataBase.WaveEnd.Raise();
        Arena.Wipe();
        arena.Advance(0.3);
        Assert.Empty(Arena.Active<MonsterToxin>());
    }

    [Fact]
    public void ALaserHurtsOnceAShotAndCanBeSidesteppedAfterItLocks()
    {
        using var arena = new Arena();
        var drone = arena.Place<Monster_LasterShooter>("drone", 6);
        arena.Advance(drone.aimShootTime + drone.readyWaitTime - 0.1);
        Assert.Equal(0, arena.DamageTaken);
        // This goes 0.6 seconds past the moment of the shot, long enough for a beam that hurt
        // repeatedly to show more than one hit.
        arena.Advance(0.7);
        Assert.Equal(drone.lasterAttackValueStart, arena.DamageTaken);

        arena.Advance(drone.aimShootTime + 0.1);
        // The aim is locked by now, so the beam fires along the old line while the hero stands 2
        // metres beside it.
        arena.HeroPosition = new Vector2(0, 2);
        arena.Advance(drone.readyWaitTime + 0.5);
        Assert.Equal(drone.lasterAttackValueStart, arena.DamageTaken);
    }

    [Fact]
    public void ALaserMonsterBacksOffAimsAgainAndTakesItsBeamWithItWhenItDies()
    {
        using var arena = new Arena();
        // 2.5 metres is nearer than runAwayDis, so the drone retreats first, without a beam.
        var drone = arena.Place<Monster_LasterShooter>("drone", 2.5f);
        arena.AwaitState(drone, Monster_LasterShooterState.runAway);
        Assert.Empty(Arena.Active<LasterAttackCheck>());
        arena.AwaitState(drone, Monster_LasterShooterState.aimAndShoot);
        // It aims as soon as it has reached its distance; the 0.2 allows for the last step.
        Assert.InRange(drone.ToPlayer.Length(), drone.runAwayDis, drone.runAwayDis + 0.2f);
        Assert.Single(Arena.Active<LasterAttackCheck>());

        drone.Kill();
        Assert.Empty(Arena.Active<LasterAttackCheck>());
        // The state is reset on death, so a drone used again does not begin in the middle of its
        // aim.
        Assert.Equal(Monster_LasterShooterState.follow, drone.lasterShooterState);
    }

    [Fact]
    public void AWipeClearsShotsAndAPuddleUsedAgainFliesAsABareBlob()
    {
        using var arena = new Arena();
        arena.Place<GunMonster>("cactus", 8);
        arena.Place<GunMonster>("lizard", 0, 4);
        arena.Place<GunMonster>("lizard", 0, -4);
        arena.Advance(1.4);
        // Taken before the wipe, so that the puddle from the pool can be recognised as one of
        // these.
        var puddles = Arena.Active<MonsterToxin>();
        Assert.Equal(2, puddles.Count(it => it.puddle.IsActive));
        Arena.Wipe();
        Assert.Empty(Arena.Active<MonsterBullet>());
        Assert.Empty(Arena.Active<MonsterToxin>());

        var reused = ObjectPoolController.Instance.GetMonsterToxin();
        reused.SetData(1, 5, 1, ToxinType.flyToxin);
        Assert.Contains(reused, puddles);
        // Both old puddles had landed, so any of these three still on would be left over from that
        // use.
        Assert.False(reused.puddle.IsActive || reused.toxinBoom.IsActive || reused.toxinCollider.Enabled);
    }
}

/*
 * Covers monsters that hurt by touch, charge or poison, placed on an Arena around a hero who
 * stands still. Most tests place a monster by its table name, advance the clock by times taken
 * from the monster's own fields, and read the damage total or the active objects. That total only
 * grows within an arena, so a test that needs the effect of one monster notes it beforehand. Kill
 * and Wipe are kept apart throughout, because only a kill leaves something behind.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Tests.Enemies;

public class MeleeMonsterTests
{
    [Fact]
    public void EveryMonsterCanHurtAHeroWhoStandsStill()
    {
        using var arena = new Arena();
        // Each table row is tried from the side and from below, so an attack that works in one
        // direction only is caught.
        foreach (var row in ConfigController.Instance.GetMonsterConfig().WaveConfigList)
            foreach (var from in (Vector2[])[new(4, 0), new(0, -4)])
            {
                var before = arena.DamageTaken;
                arena.Game.Place(row.ID, from);
                arena.Game.AdvanceUntil(() => arena.DamageTaken > before, $"monster {row.ID} to hurt from {from}");
                arena.Advance(0.1);
                Arena.Wipe();
                // Half a second lets anything that appears late come out; the second wipe removes
                // it before the next monster is placed.
                arena.Advance(0.5);
                Arena.Wipe();
            }
    }

    /// <summary>The monster table's speeds: a slime walks 2.1 metres a second, a bee 3.3.</summary>
    [Theory]
    [InlineData("slime", 2.1f)]
    [InlineData("bee", 3.3f)]
    public void AMonsterWalksStraightAtTheHeroAtItsTablesSpeed(string name, float speed)
    {
        using var arena = new Arena();
        var monster = arena.Place<MonsterBase>(name, 0, 10);
        arena.Advance(2);
        Assert.Equal(0, monster.Transform.Position.X, 0.01f);
        // After 2 seconds the slime has come from 10 to 5.8 and the bee to 3.4. X stays 0 as the
        // way is straight.
        Assert.Equal(10 - 2 * speed, monster.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void AChargerDashesTwiceItsRangeAndRests(float distance)
    {
        using var arena = new Arena();
        var boar = arena.Place<Monster_Charger>("boar", distance);
        arena.AwaitState(boar, MonsterChargerState.charging);
        arena.AwaitState(boar, MonsterChargerState.follow);
        var end = boar.Transform.Position;
        Assert.Equal(2 * boar.triggerChargeDistance, Vector2.Distance(new Vector2(distance, 0), end), 0.2f);
        Assert.True(arena.DamageTaken > 0);

        // The wait stops a tenth short of the cool-down, so the boar may not have moved at all.
        arena.Advance(boar.maxChargeCoolTime - 0.1);
        Assert.Equal(end, boar.Transform.Position);
    }

    [Fact]
    public void AHeldChargerWaitsAndGivesUpOnAHeroWhoGotAway()
    {
        using var arena = new Arena();
        var boar = arena.Place<Monster_Charger>("boar", 4);
        arena.AwaitState(boar, MonsterChargerState.readyForCharge);
        // A held boar neither dashes nor gives up, however long it has waited.
        boar.AddMoveLimit();
        arena.Advance(3);
        Assert.Equal(MonsterChargerState.readyForCharge, boar.monsterChargerState);

        boar.RemoveLimit();
        // The hero is now 9 metres away. The boar drops the charge after its wait, and as it never
        // dashed it has no cool-down to pay.
        arena.HeroPosition = new Vector2(-5, 0);
        arena.Advance(boar.chargeWaitTime + 0.1);
        Assert.Equal(MonsterChargerState.follow, boar.monsterChargerState);
        Assert.True(boar.chargeCoolTime <= 0);
    }

    [Fact]
    public void AKillLeavesYoungOrAPuddleAndAWipeLeavesNeither()
    {
        using var arena = new Arena();
        arena.Place<Monster_Mother>("bin", 8);
        arena.Place<Monster_Toxin_Boomer>("snail", -8);
        Arena.Wipe();
        arena.Advance(1);
        Assert.Empty(Arena.Active<MonsterBase>());
        Assert.Empty(Arena.Active<MonsterToxin>());

        var mother = arena.Place<Monster_Mother>("bin", 8);
        mother.Kill();
        arena.Place<Monster_Toxin_Boomer>("snail", -8).Kill();
        arena.Advance(0.55);
        // The list holds the young alone, so by now the mother and the snail have left the field.
        Assert.Equal(Enumerable.Repeat(mother.childID, mother.childNum), Arena.Active<MonsterBase>().Select(young => young.id));
        Assert.Equal(new Vector2(-8, 0), Assert.Single(Arena.Active<MonsterToxin>()).Transform.Position);
        // Four monsters have gone but only the two killed ones count; the wiped pair adds nothing.
        Assert.Equal(2, GamePlayingDataController.Instance.KillValue);
    }

    [Fact]
    public void APuddleHurtsAtOnceAndThenOncePerCoolDownUntilItDries()
    {
        using var arena = new Arena();
        var puddle = ObjectPoolController.Instance.GetMonsterToxin();
        (puddle.Transform.Position, puddle.attackCoolTimeMax) = (Vector2.Zero, 1);
        // The puddle lasts 2.5 seconds with a cool-down of 1, so it hurts at 0, 1 and 2 seconds:
        // three times 10 makes 30.
        puddle.SetData(10, 0, 2.5f, ToxinType.staticToxin);
        arena.Game.Step();
        Assert.Equal(10, arena.DamageTaken);
        arena.Advance(5);
        Assert.Equal(30, arena.DamageTaken);
    }

    [Fact]
    public void SludgeDropsPuddlesAsItWalksAndGoesOnceItsTrailHasFaded()
    {
        using var arena = new Arena();
        var sludge = arena.Place<Monster_Toxin_Thrower>("sludge", 15);
        arena.Advance(sludge.fogBrithTime * 2 + 0.2);
        // One puddle falls at the start and one after each of the two intervals; the extra 0.2
        // seconds keeps the last one off the edge.
        Assert.Equal(3, Arena.Active<MonsterToxin>().Count);

        // With the trail set to one second, the object must still be there 0.6 seconds after the
        // kill and be gone at 1.2.
        sludge.trail.Seconds = 1;
        sludge.Kill();
        arena.Advance(0.6);
        Assert.True(sludge.Object.IsActive);
        arena.Advance(0.6);
        Assert.False(sludge.Object.IsActive);
    }
}

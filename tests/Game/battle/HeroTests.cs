using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Tests.Game.Battle;

/// <summary>What the lobby's rank and the run's cards make of the hero, worked out from the shipped tables.</summary>
public sealed class HeroTests
{
    /// <summary>
    /// The hero has 100 life, 2 attack and heals 0.5 percent a second; rank 5 adds 48, 3 and 0.12. A level-0 pistol hits
    /// for 20 and his attack.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 22, 0.5f)]
    [InlineData(5, 148, 25, 0.9176f)]
    public void ARunStartsWithTheRanksLifeAttackAndHealing(int rank, float life, float hit, float healed)
    {
        using var game = TestGame.InLobby(save => save.RankLevel = rank);
        ConfigController.Instance.GetWeaponConfig().WeaponDict[WeaponType.手枪].CriticalValue = -1;
        game.StartNewGame();
        WaveController.Instance.ExitWave();
        MonsterSpawn.Instance.TurnOffSpawn();
        var hero = game.Hero;
        Assert.Equal((life, life), (hero.maxlife, hero.nowlife));

        var hand = hero.Get<WeaponController>()!.__1__firstHand.Transform.Position;
        var dummy = game.Place(1, hand + new Vector2(4, 0));
        (dummy.blood, dummy.AttackValueNow, dummy.MoveSpeedNow) = (10_000, 0, 0);
        game.AdvanceUntil(() => dummy.blood < 10_000, "a hit");
        Assert.Equal(hit, 10_000 - dummy.blood, 0.01f);

        BattleController.Instance.WeaponBehaviour.SetWeaponEnable(false);
        hero.nowlife = 50;
        game.AdvanceUntil(() => hero.nowlife > 50, "some healing", seconds: 2);
        Assert.Equal(healed, hero.nowlife - 50, 0.001f);
    }

    /// <summary>Each card adds a share of the table's base: 20 percent of 100 life, 30 of 3 metres, 8 of 6.5 metres a
    /// second, 7 points of dodge, and 50 percent of the 0.5 percent healed.</summary>
    [Fact]
    public void EachCardTakenAddsItsStepToTheHero()
    {
        using var game = TestGame.InRun();
        var hero = game.Hero;
        foreach (var stat in Enum.GetValues<PlayerGrowType>())
            BackPackController.Instance.PlayerDataGrow(stat, 2);

        float[] stats = [hero.maxlife, hero.pickRange, hero.maxMoveSpeed, hero.dodge, hero.revert];
        Assert.Equal([140f, 4.8f, 7.54f, 14f, 1f], stats.Select(it => MathF.Round(it, 3)));
        Assert.Equal(4.8f, hero.pickCollider.Radius, 0.001f);
    }

}

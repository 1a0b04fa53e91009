/*
 * Drops pickups through ItemController, lets the arena run, and checks what the hero gains, what
 * stays on the ground and what a card window or a new wave does to them. Drop places one pickup
 * and returns it, so that a test can change it before time moves on. Items at x = 15 lie out of
 * the hero's ordinary reach, and those at his pick collider are collected within the time given.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Holdout.Tests.Enemies;

namespace Holdout.Tests.Game.Battle;

public sealed class PickupTests : IDisposable
{
    private readonly Arena arena = new();

    /// <summary>
    /// Raises the bar far above what a few gems give, so that no level-up uses up the experience
    /// being measured. The arena field is initialised before this body runs.
    /// </summary>
    public PickupTests() => LevelController.Instance.maxExperience = 1000;

    private PlayerController Hero => arena.Game.Hero;

    [Fact]
    public void EveryPickupIsCollectedFromRightUnderTheHeroAndGrantsItsReward()
    {
        var (gold, centre) = (arena.Game.Save.gold, Hero.pickCollider.Transform.Position);
        // Starting at half life leaves room for the blood: 0.5 rises to 0.7, a fifth of the full
        // life.
        Hero.nowlife = Hero.maxlife / 2;
        var gem = Drop<Item_Experience>(centre);
        var yellow = Drop<Item_Yellow>(centre);
        var coins = Drop<Item_Gold>(centre);
        Drop<Item_Blood>(centre);
        arena.Advance(1);

        Assert.Empty(Arena.Active<ItemBase>());
        var experience = gem.Experience + LevelController.Instance.Requirement * yellow.experiencePercent / 100;
        Assert.Equal(experience, LevelController.Instance.nowExperience, 0.01f);
        Assert.Equal((gold + coins.num, $"{coins.num}"), (arena.Game.Save.gold, Panel_Game.Hud.goldNumText.Text));
        Assert.Equal(0.7f, Hero.nowlife / Hero.maxlife, 0.001f);

        // Dropped on its own after the others are in, because it opens the choice window, and
        // pickups wait while such a window is open.
        Drop<Item_WeaponBox>(centre);
        arena.Advance(1);
        Assert.True(Panel_BuffChoose.Window.weaponChooseTitle.Object.IsActiveInScene);
    }

    [Theory]
    [InlineData(70, 30, 0.7)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    public void GoldComesInAmountsDrawnByTheirWeights(int smallWeight, int largeWeight, double smallShare)
    {
        const int pieces = 200;
        const int batch = 25;
        var (small, large) = (Sprite.Named("pickups/coin"), Sprite.Named("pickups/coin_bag"));
        var (gold, amounts) = (arena.Game.Save.gold, new List<int>());
        for (var i = 0; i < pieces / batch; i++)
        {
            for (var j = 0; j < batch; j++)
                ItemController.Instance.DropItem(Hero.pickCollider.Transform.Position, IdOf<Item_Gold>(), 1);
            var coins = Arena.Active<Item_Gold>();
            Assert.Equal(batch, coins.Count);
            // Each entry holds an amount, a picture and a weight. They are replaced after the drop
            // and still decide the result, so a coin draws its amount later than DropItem; this
            // must therefore come before the Advance.
            coins.ForEach(coin => coin.sprites = [new(2, small, smallWeight), new(5, large, largeWeight)]);
            arena.Advance(1.5);

            Assert.Empty(Arena.Active<Item_Gold>());
            Assert.All(coins, coin => Assert.Same(coin.num == 2 ? small : large, coin.spriteRenderer.Sprite));
            amounts.AddRange(coins.Select(coin => coin.num));
        }

        Assert.All(amounts, amount => Assert.Contains(amount, (int[])[2, 5]));
        // With weights 70 and 30 about 140 of the 200 coins should be small; 0.08 either way
        // allows 124 to 156.
        Assert.InRange((double)amounts.Count(it => it == 2) / pieces, smallShare - 0.08, smallShare + 0.08);
        Assert.Equal(gold + amounts.Sum(), arena.Game.Save.gold);
    }

    [Theory]
    [InlineData(0, 1, 50, 50)]
    [InlineData(60, 2, 10, 100)]
    public void AYellowGemGivesAShareOfItsLevelAndCountsAShareOfTheLevelItReaches(
        float experience, int level, float experienceAfter, float counted)
    {
        // Half of level 1's 100 gives 50. From 0 that stays in level 1 and counts 50. From 60 it
        // makes 110, which reaches level 2 with 10 left, and the count is then half of level 2's
        // 200, so 100.
        var levels = ConfigController.Instance.GetLevelConfig().levelConfig;
        (levels[0].experience, levels[1].experience) = (100, 200);
        LevelController.Instance.SetData(1, experience);
        // Dropped out of reach and moved under the hero only once its percentage is set, so it
        // cannot be collected with the table's value.
        var yellow = Drop<Item_Yellow>(new Vector2(15, 0));
        yellow.experiencePercent = 50;
        yellow.Transform.Position = Hero.pickCollider.Transform.Position;
        arena.Advance(1);

        Assert.Equal((level, experienceAfter), (LevelController.Instance.level, LevelController.Instance.nowExperience));
        Assert.Equal(counted, GamePlayingDataController.Instance.Exvalue);
    }

    /// <summary>The table's last level, 80, takes 1523; every level beyond it takes 100.</summary>
    [Fact]
    public void BeyondTheLevelTableEachLevelTakesAHundred()
    {
        // 1500 + 73 = 1573 passes the 1523 with 50 left over, and 50 of the next level's 100 fills
        // half the bar.
        LevelController.Instance.SetData(80, 1500);
        Drop<Item_Experience>(Hero.pickCollider.Transform.Position).Experience = 73;
        arena.Advance(1);

        Assert.Equal(("81", 50f), (Panel_Game.Hud.levelText.Text, LevelController.Instance.nowExperience));
        Assert.Equal(0.5f, Panel_Game.Hud.experienceImage.Fill, 0.001f);
    }

    [Fact]
    public void PickupsWaitForTheCardWindow()
    {
        var flying = Drop<Item_Blood>(new Vector2(1, 0));
        // Two frames are enough for the blood to be on its way but not yet collected, which isUsed
        // confirms below.
        arena.Game.Step(2);
        CardController.Instance.ChooseWeapon();
        // Dropped within reach once the window is open, so it must not even start towards the
        // hero.
        var (lying, place) = (Drop<Item_Experience>(new Vector2(-1, 0)), flying.Transform.Position);
        arena.Advance(1);
        Assert.Equal((true, place, false), (flying.isUsed, flying.Transform.Position, lying.isUsed));

        arena.Game.Click(Panel_BuffChoose.Window.GetLoader()[0].chooseButton);
        arena.Advance(1.5);
        Assert.Empty(Arena.Active<ItemBase>());

        // One that has turned for home stops too.
        var homing = Drop<Item_Gold>(new Vector2(2.5f, 0));
        // Any comparison with NaN is false, so the first frame only records a distance. The wait
        // ends on the first frame that brings the gold closer, after it has moved outwards.
        var distance = float.NaN;
        arena.Game.AdvanceUntil(() =>
        {
            var was = distance;
            distance = Vector2.Distance(homing.Transform.Position, Hero.Transform.Position);
            return distance < was;
        }, "the gold to turn for home");
        CardController.Instance.ChooseWeapon();
        place = homing.Transform.Position;
        arena.Advance(1);
        Assert.Equal((true, place), (homing.Object.IsActive, homing.Transform.Position));
    }

    [Fact]
    public void TheMagnetDrawsExperienceGemsOnlyAndEndsWithTheRun()
    {
        var far = new Vector2(15, 0);
        Drop<Item_Experience>(far);
        ItemBase[] others = [Drop<Item_Yellow>(far), Drop<Item_Gold>(far), Drop<Item_Blood>(far), Drop<Item_WeaponBox>(far)];
        // Both the flag and the widened collider are switched on here by hand, as no magnet is
        // picked up.
        GamePlayingDataController.Instance.isWaveMagnet = true;
        Hero.SetExpPickRangeMax();
        // A pick-range card resizes the hero's reach while the magnet is on. The far gem must
        // still come, and the other four must still be left lying.
        BackPackController.Instance.PlayerDataGrow(PlayerGrowType.拾取范围, 1);
        arena.Advance(2);
        Assert.Equal(others, Arena.Active<ItemBase>());

        // A new run must bring both colliders back to the table's range, undoing the magnet and
        // the card alike.
        arena.Game.StartRun();
        var range = ConfigController.Instance.GetPlayerDataConfig().pickRange;
        Assert.Equal((range, range), (Hero.pickCollider.Radius, Hero.pickExpCollider.Radius));
    }

    [Fact]
    public void TheNextWaveSweepsTheExperienceGemsAlone()
    {
        Drop<Item_Experience>(new Vector2(15, 0));
        var yellow = Drop<Item_Yellow>(new Vector2(15, 0));
        // Ends the wave by its clock, so that the finish window opens and its button leads on to
        // the next wave.
        WaveController.Instance.countDown = 0;
        WaveController.Instance.IsFinish();
        arena.Advance(1.5);

        arena.Game.Click(arena.Game.Window<Panel_Finish>().nextLevelButton);

        Assert.Same(yellow, Assert.Single(Arena.Active<ItemBase>()));
    }

    [Fact]
    public void ABrokenBoxDropsByTheTablesWeightsAndAWipedOneDropsNothing()
    {
        // Weights of 0 and 1 leave nothing to chance: a broken box can only drop blood.
        ConfigController.Instance.GetBreakAbleItemConfig().breakAbleItemPercents =
            [new(IdOf<Item_Gold>(), "", 0), new(IdOf<Item_Blood>(), "", 1)];
        BreakAbleItem[] boxes =
            [ObjectPoolController.Instance.GetBreakAbleItem(), ObjectPoolController.Instance.GetBreakAbleItem()];
        (boxes[0].Transform.Position, boxes[1].Transform.Position) = (new Vector2(9, 0), new Vector2(9, 9));

        // The bullet flies along y = 0 and breaks the box at (9, 0). The one at (9, 9) is out of
        // its path and is left for the wipe, which must come after the first has dropped its item.
        arena.Fire(WeaponEffType.KnockBack);
        arena.Advance(0.5);
        Arena.Wipe();
        arena.Advance(2);

        Assert.Equal(new Vector2(9, 0), Assert.IsType<Item_Blood>(Assert.Single(Arena.Active<ItemBase>())).Transform.Position);
        Assert.Empty(Arena.Active<BreakAbleItem>());
        // A broken or wiped box does not count as a kill.
        Assert.Equal(0, GamePlayingDataController.Instance.KillValue);
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Takes the first row whose item is a T, or a type derived from it, and throws if the table
    /// has none.
    /// </summary>
    private static int IdOf<T>() => ConfigController.Instance.GetItemConfig().itemList.First(row => row.item is T).id;

    private static T Drop<T>(Vector2 place) where T : ItemBase
    {
        ItemController.Instance.DropItem(place, IdOf<T>(), 1);
        // Single throws unless exactly one T is active, so a test must not drop a second of a kind
        // while the first is still there. The gold test therefore calls DropItem itself for its
        // batches.
        return Arena.Active<T>().Single();
    }
}

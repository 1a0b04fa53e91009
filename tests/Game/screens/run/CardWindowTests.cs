/*
 * Checks when the card window may appear: at once on a level-up, after the revive if the hero is
 * dying, and not over the defeat window or the lobby. IsShown is true as soon as a window appears,
 * IsOpen only once its opening has ended, and the tests use the gap between the two to place
 * events.
 */
using Holdout.Game.Battle;
using Holdout.Game.Screens;
using Holdout.Game.Data;
using Holdout.Playtest;

namespace Holdout.Tests.Game.Screens;

public sealed class CardWindowTests
{
    /// <summary>Most of the defeat window's opening.</summary>
    private const double LateGemSeconds = 0.2;

    /// <summary>Long enough for a pickup dropped on the hero to reach him.</summary>
    private const int BoxFrames = 120;

    [Fact]
    public void ALevelUpsCardsAreTitledAsSkillsAlone()
    {
        using var game = TestGame.InRun();
        game.Advance(1);
        var cards = Panel_BuffChoose.Window;

        // Giving the whole of a level's requirement is sure to bring a level-up.
        LevelController.Instance.AddExperience(LevelController.Instance.maxExperience);
        game.AdvanceUntil(game.IsOpen<Panel_BuffChoose>, "the cards");
        Assert.Equal((true, false), (cards.SkillTitle.IsLive, cards.weaponChooseTitle.IsLive));
    }

    [Fact]
    public void ALevelUpWhileTheDefeatWindowOpensIsDealtAfterTheRevive()
    {
        using var game = LevelUpWhileDying();
        Assert.False(game.IsShown<Panel_BuffChoose>());

        game.Click(game.Window<Panel_Fail>().reTryBtn);
        game.WatchAdvert();
        game.AdvanceUntil(game.IsOpen<Panel_BuffChoose>, "the cards of the level-up");
    }

    /// <summary>
    /// The postponed cards must be dropped with the run. Opening another tab afterwards proves that
    /// nothing left over blocks the lobby's clicks.
    /// </summary>
    [Fact]
    public void GoingHomeAtOnceAfterSuchALevelUpLeavesTheLobbyFreeToUse()
    {
        using var game = LevelUpWhileDying();
        game.Click(game.Window<Panel_Fail>().backToTheMenuBtn);
        game.AdvanceUntil(game.IsOpen<Panel_GameMainWindow>, "the lobby");
        game.Settle();
        Assert.False(Panel_BuffChoose.Window.Object.IsActive);

        game.OpenTab(GameMainPanelType.Shop);
        Assert.Equal(GameMainPanelType.Shop, game.Window<Panel_GameMainWindow>().GetCurSelectingPanelType());
    }

    [Fact]
    public void AWeaponBoxReachedWhileTheDefeatWindowIsUpOpensNoCardsOverItOrTheLobby()
    {
        using var game = TestGame.InRun();
        game.Advance(1);
        // An enemy of such difficulty, placed on the hero, brings the defeat quickly.
        game.Place(1, game.Hero.Transform.Position, difficulty: 1000);
        game.AdvanceUntil(game.IsShown<Panel_Fail>, "the defeat");
        var box = ConfigController.Instance.GetItemConfig().itemList.First(row => row.item is Item_WeaponBox).id;
        ItemController.Instance.DropItem(game.Hero.pickCollider.Transform.Position, box, 1);
        for (var frame = 0; frame < BoxFrames; frame++)
        {
            // Advancing frame by frame catches cards that show only briefly during the two
            // seconds.
            game.Advance(1 / 60.0);
            Assert.False(Panel_BuffChoose.Window.Object.IsActive, $"The cards showed {frame} frames into the defeat.");
        }

        game.Click(game.Window<Panel_Fail>().backToTheMenuBtn);
        game.AdvanceUntil(game.IsOpen<Panel_GameMainWindow>, "the lobby");
        game.Settle();
        Assert.False(Panel_BuffChoose.Window.Object.IsActive);
    }

    /// <summary>A late gem reaches the hero while the defeat window opens; the window has just come to rest.</summary>
    private static TestGame LevelUpWhileDying()
    {
        var game = TestGame.InRun();
        game.Advance(1);
        game.Place(1, game.Hero.Transform.Position, difficulty: 1000);
        game.AdvanceUntil(game.IsShown<Panel_Fail>, "the defeat");
        // The experience must arrive after the window has appeared but before it has finished
        // opening.
        game.Advance(LateGemSeconds);
        LevelController.Instance.AddExperience(LevelController.Instance.maxExperience);
        game.AdvanceUntil(game.IsOpen<Panel_Fail>, "the defeat window to open");
        return game;
    }
}

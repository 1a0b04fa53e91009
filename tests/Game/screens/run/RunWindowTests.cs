/*
 * Checks the windows that open during a run: what they give, how often, and who holds the time
 * scale while they are open. Every test gets its own game, already one second into a run, and
 * drives it through level-ups, clicks and adverts. Several windows can want the game frozen at
 * once, so many checks compare Clock.Scale together with whether a window is shown. Adverts are
 * tried first broken off and then watched whole, to show that only the second pays.
 */
using Holdout.Engine.UI;
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Screens;
using Holdout.Game.UI;
using Holdout.Playtest;

namespace Holdout.Tests.Game.Screens;

public sealed class RunWindowTests : IDisposable
{
    private readonly TestGame game = TestGame.InRun();

    /// <summary>
    /// xUnit builds a new instance for each test, so no run, card or time scale carries over
    /// through this field.
    /// </summary>
    public RunWindowTests() => game.Advance(1);

    private static Panel_BuffChoose Cards => Panel_BuffChoose.Window;
    private static Button FirstCard => Cards.GetLoader()[0].chooseButton;
    /// <summary>
    /// Joins the card texts into one string, so two deals can be compared as a whole.
    /// </summary>
    private static string Deal => string.Join('|', Cards.GetLoader().Select(view => view.itemDetail.Text));

    /// <summary>Each card adds a level or a weapon to the starting pistol.</summary>
    private static int CardsTaken => BackPackController.Instance.GetPlayerBuffData().Values.Sum(it => it.level)
        + BackPackController.Instance.GetPlayerWeaponData(true).Sum(it => it.level)
        + BackPackController.Instance.GetPlayerWeaponData(false).Count - 1;

    [Fact]
    public void EachLevelUpGivesOneCardHoweverOftenItIsClicked()
    {
        // Two level-ups wait in line, so two card windows must follow one another, each worth one
        // card.
        LevelUp();
        LevelUp();
        // After eight frames the cards are still opening, and a click on one then must take
        // nothing.
        game.Step(8);
        game.Click(FirstCard);
        Assert.Equal(0, CardsTaken);

        for (var taken = 1; taken <= 2; taken++)
        {
            game.AdvanceUntil(game.IsOpen<Panel_BuffChoose>, "the cards");
            game.DoubleClick(FirstCard);
            Assert.Equal(taken, CardsTaken);
        }

        game.Settle();
        Assert.Equal((false, 1f), (Cards.IsShown, Clock.Scale));
    }

    [Fact]
    public void ADoubleClickSkipsNoWaveAndTheCardsBeneathKeepTheGameFrozen()
    {
        game.ClearWave();
        LevelUp();
        game.Settle();

        // The second click must not start another wave: the number goes from 1 to 2, not 3. Time
        // stays at 0 because the cards underneath still wait for a choice.
        game.DoubleClick(game.Window<Panel_Finish>().nextLevelButton);
        game.Advance(3);
        Assert.Equal((2, 0f, false), (WaveController.Instance.WaveNum, Clock.Scale, WaveController.Instance.IsUndecided));

        game.Click(FirstCard);
        game.Advance(2);
        Assert.True(WaveController.Instance.IsUndecided);
    }

    [Fact]
    public void PauseFreezesTheRunAndShowsTheLoadout()
    {
        game.Arm(1, WeaponType.手枪, WeaponType.弩);
        BackPackController.Instance.PlayerDataGrow(PlayerGrowType.闪避, 3);
        var (pause, countDown) = (game.Window<Panel_Pause>(), WaveController.Instance.countDown);

        game.Click(Panel_Game.Hud.pasueButton);
        game.Advance(2);
        Assert.Equal((countDown, "2/6"), (WaveController.Instance.countDown, pause.grids.countText.Text));
        // The labels are sorted before comparing, so the order in which the scene lists the slots
        // does not matter.
        Assert.Equal(["LV.2", "LV.2", "LV.3"], Scene.FindAll<PauseLoader>().Select(slot => slot.levelText.Text).Order());

        game.Click(pause.continueBtn);
        game.Advance(1);
        Assert.Equal(countDown - 1, WaveController.Instance.countDown);
    }

    [Fact]
    public void LeavingCancelsTheBannerAndWaitingLevelUps()
    {
        game.ClearWave();
        game.Click(game.Window<Panel_Finish>().nextLevelButton);
        game.Settle();
        game.Click(Panel_Game.Hud.pasueButton);
        LevelUp();
        LevelUp();
        // Taken before leaving, to show that going back costs no energy while the save keeps wave
        // 2.
        var energy = game.Save.power;

        game.DoubleClick(game.Window<Panel_Pause>().backBtn);
        game.Advance(3);

        Assert.Equal((false, false, 1f), (WaveController.Instance.IsUndecided, Cards.IsShown, Clock.Scale));
        Assert.Equal((2, energy), (game.Save.WaveNum, game.Save.power));
    }

    [Fact]
    public void CardsThatOpenOverADefeatCloseAndLeaveTheGameFrozen()
    {
        // The fatal wound comes first, so the level-up opens its cards over a lost run. Closing
        // them must not set the time scale back to 1.
        game.Hero.OnHurt(1e9f);
        LevelUp();
        game.Advance(1.5);

        Assert.Equal((false, 0f), (Cards.IsShown, Clock.Scale));
    }

    [Fact]
    public void AWholeVideoDealsAgainAndGivesFourFreeRefreshes()
    {
        OpenCards();
        var first = Deal;
        // A broken-off video leaves the same cards and no free button, so the new deal further
        // down can only come from the whole one.
        Watch(Cards.refreshBtnAd, toTheEnd: false);
        Assert.Equal((first, false), (Deal, Cards.refreshBtnFree.Object.IsActive));

        Watch(Cards.refreshBtnAd);
        Assert.NotEqual(first, Deal);
        // The counter is read before each click and runs 4, 3, 2, 1; after the last refresh the
        // advert button takes the free one's place.
        for (var left = 4; left > 0; left--)
        {
            Assert.EndsWith($"({left})", Cards.refreshFreeCountText.Text);
            game.Click(Cards.refreshBtnFree);
            game.Settle();
        }

        Assert.Equal((true, false, 0f), (Cards.refreshBtnAd.Object.IsActive, Cards.refreshBtnFree.Object.IsActive, Clock.Scale));
    }

    [Fact]
    public void EveryThirdWindowOffersAllItsCardsForAWholeVideo()
    {
        // The first two windows lack the offer, and one card is taken from each, so the third
        // starts with CardsTaken at 2.
        for (var i = 0; i < 2; i++)
        {
            OpenCards();
            Assert.False(Cards.getAllBtn.Object.IsActive);
            game.Click(FirstCard);
            game.Settle();
        }

        OpenCards();
        Watch(Cards.getAllBtn, toTheEnd: false);
        Assert.Equal((2, true), (CardsTaken, Cards.IsAtRest));

        // All three cards of the window are added to the two already taken, which makes 5, and the
        // window closes.
        Watch(Cards.getAllBtn);
        Assert.Equal((5, false), (CardsTaken, Cards.IsShown));
    }

    [Fact]
    public void AWholeVideoGivesTheMagnet()
    {
        game.Click(Panel_Game.Hud.magnetButton);
        game.Settle();
        var (offer, circle) = (game.Window<Panel_Magnet>(), game.Hero.pickExpCollider);
        Watch(offer.magnetButton, toTheEnd: false);
        // After the broken-off video the circle keeps the hero's own range and the offer stays
        // open with the game frozen, so it can be tried again.
        Assert.Equal((game.Hero.pickRange, 0f), (circle.Radius, Clock.Scale));

        Watch(offer.magnetButton);
        Assert.Equal((50f, 1f, false), (circle.Radius, Clock.Scale, Panel_Game.Hud.magnetButton.Object.IsActive));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void TheVictoryWindowLeavesTheTimeScaleToOthers(bool socialScreensHideTheGame, float scaleAfterwards)
    {
        var victory = UIManager.Instance.ShowWindow<Panel_Finish_Victory>()!;
        game.Settle();
        var now = Clock.Now;
        game.Advance(1);
        // This window does not stop time: one second of play moves the clock by one. Rounding
        // absorbs the small error of adding up frames.
        Assert.Equal((true, 1.0), (victory.IsAtRest, Math.Round(Clock.Now - now, 3)));

        // The social screens set the scale to 0 while the window is open; hiding the window must
        // leave that 0 alone.
        if (socialScreensHideTheGame)
            game.Services.Social.SetGameShown(false);
        victory.Hide();
        game.Settle();
        Assert.Equal((false, scaleAfterwards), (victory.IsShown, Clock.Scale));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds the whole amount a level needs, so one call is one level-up whatever experience was
    /// there before.
    /// </summary>
    private static void LevelUp() => LevelController.Instance.AddExperience(LevelController.Instance.maxExperience);

    private void OpenCards()
    {
        LevelUp();
        game.AdvanceUntil(game.IsOpen<Panel_BuffChoose>, "the cards");
    }

    /// <summary>
    /// The second after the advert gives its result time to arrive and the window time to react
    /// before the caller checks.
    /// </summary>
    private void Watch(Button button, bool toTheEnd = true)
    {
        game.Click(button);
        game.WatchAdvert(toTheEnd);
        game.Advance(1);
    }
}

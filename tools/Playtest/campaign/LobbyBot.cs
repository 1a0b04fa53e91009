/*
 * Works the lobby's widgets between runs, reading the saved game to decide what to do and whether
 * it worked. PrepareAndStartRun is the way in: it makes sure of energy, claims gifts, buys rank
 * and training, and starts the run. Each of the shopping steps opens its own tab first. Rank comes
 * before training because Train spends until nothing more is affordable.
 */
namespace Holdout.Playtest;

/// <summary>What a thrifty player does between runs: the free claims, rank and training, and waiting for energy.</summary>
public sealed class LobbyBot(GameDriver game)
{
    private const int MostScrolls = 40;
    private const int ScrollFrames = 30;
    private const float ScrollLength = 400;

    private static readonly TimeSpan EnergyRefill = TimeSpan.FromSeconds(Panel_FixedBoard.oneStepSecond * GameData.FullPower);

    /// <summary>Starts a run of the stage that the lobby shows, which is the newest one.</summary>
    public void PrepareAndStartRun()
    {
        game.AdvanceUntil(game.IsOpen<Panel_GameMainWindow>, "the lobby");
        game.Settle();
        if (game.Services.Adverts.Panel is not null)
            game.WatchAdvert();
        if (game.Save.power < Panel_BattleWindow.RunCost)
            WaitForEnergy();
        ClaimDailyGifts();
        // Multiplying first matters in whole numbers: 100 gold gives a budget of 66, while 2 / 3
        // alone would be 0.
        BuyRank(budget: game.Save.gold * 2 / 3);
        Train();
        game.OpenTab(GameMainPanelType.Battle);
        game.StartNewGame();
        game.AdvanceUntil(() => !game.IsShown<Panel_GameMainWindow>(), "the run to start");
    }

    private T Open<T>(GameMainPanelType tab) where T : LobbyTab
    {
        game.OpenTab(tab);
        return game.Window<Panel_GameMainWindow>().Object.GetInChildren<T>()
            ?? throw new InvalidOperationException($"No {tab} tab.");
    }

    private void WaitForEnergy()
    {
        // Moves the device's calendar on instead of playing through the wait; the game then needs
        // some frames to credit the energy.
        game.Host.Setup.Calendar.Advance(EnergyRefill);
        game.AdvanceUntil(() => game.Save.power >= Panel_BattleWindow.RunCost, "energy");
    }

    private void ClaimDailyGifts()
    {
        var shop = Open<Panel_ShopWindow>(GameMainPanelType.Shop);
        foreach (var gift in new[] { shop.mGoldItemDailyAd, shop.mPowerItemDailyAd })
            if (gift.currentState == BaseItemStateType.FirstFreeTime)
                game.Click(gift.buyBtn);
    }

    private void BuyRank(int budget)
    {
        var rank = Open<Panel_RankWindow>(GameMainPanelType.Rank);
        // A click goes to whatever lies on top, so this window has to be dealt with before the
        // upgrade button is used.
        if (game.IsShown<Panel_OfflineExperience>())
        {
            game.Click(game.Window<Panel_OfflineExperience>().TakeExperienceButton);
            game.Settle();
        }

        var price = ConfigController.Instance.GetRankConfig().goldUpfgrade.needGold;
        // The budget need only be above 0, so the last purchase may exceed it: a budget of 100 at
        // a price of 60 buys twice if the gold suffices.
        for (; budget > 0 && game.Save.gold >= price && !rank.IsAtHighestRank; budget -= price)
            Buy(rank.GoldUpgradeButton);
    }

    private void Train()
    {
        var training = Open<Panel_TraningWindow>(GameMainPanelType.Training);
        // The query is lazy, so each MinBy below looks again at what is affordable after the last
        // purchase. It returns null once no row is left, which ends the loop.
        var affordable = training.mSkillItemList.Where(row => row.IsCanUpgrade());
        while (affordable.MinBy(row => int.Parse(row.upgradePrice.Text)) is { } cheapest)
        {
            ScrollTo(cheapest.upgradeBtn);
            Buy(cheapest.upgradeBtn);
        }
    }

    private void ScrollTo(Button button)
    {
        var list = button.Object.GetInParents<ScrollView>()!;
        var middle = GameDriver.PointOf(list);
        for (var i = 0; i < MostScrolls && !list.UiRect.WorldBounds.Contains(button.UiRect.WorldBounds.Center); i++)
        {
            // Drags towards the side that brings the button to the middle: with the middle at 500
            // and the button at 900, the pull is -400.
            var pull = Math.Sign(middle.Y - GameDriver.PointOf(button).Y) * ScrollLength;
            game.Host.Drag(middle, middle + new Vector2(0, pull), ScrollFrames);
            game.Advance(1);
        }
    }

    private void Buy(Button button)
    {
        var gold = game.Save.gold;
        game.Click(button);
        game.Settle();
        // Unchanged gold means that the click missed. Without this exception, Train would choose
        // the same row again and never end.
        if (game.Save.gold == gold)
            throw new InvalidOperationException($"A click on {button.Object} bought nothing.");
    }
}

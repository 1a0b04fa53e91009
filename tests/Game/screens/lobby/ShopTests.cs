using Holdout.Engine.UI;
using Holdout.Game.Framework;
using Holdout.Game.Screens;
using Holdout.Game.Services;
using Holdout.Game.UI;

namespace Holdout.Tests.Game.Screens;

/// <summary>Energy regeneration, the daily rows and the purchases.</summary>
public sealed class ShopTests : LobbyTest
{
    private Panel_FixedBoard Bar => Game.Window<Panel_FixedBoard>();
    /// <summary>
    /// Null stands for a countdown that is not on screen, as when the energy is full.
    /// </summary>
    private string? Countdown => Bar.recoverTimeText.IsLive ? Bar.recoverTimeText.Text : null;

    /// <summary>
    /// One energy comes back every 600 seconds, up to 30. After 1300 seconds two have come and 100
    /// seconds of the third have passed, which leaves 500. A clock set back takes nothing away and
    /// starts a fresh 600, and ten hours would give 60 but stop at the cap, where no countdown
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(100, 12, 500)]
    [InlineData(600, 13, 600)]
    [InlineData(1300, 14, 500)]
    [InlineData(-5000, 12, 600)]
    [InlineData(36000, 30, null)]
    public void EnergyCatchesUpOnTheTimeTheBarWasHidden(int away, int energy, int? secondsLeft)
    {
        Save.Power = 12;
        Bar.Hide();
        Jump(away);
        UIManager.Instance.ShowWindow<Panel_FixedBoard>();
        Assert.Equal((energy, secondsLeft is { } left ? GameUtil.sec_to_hms(left) : null), (Save.Power, Countdown));
        // Half a second past the countdown the next energy must have arrived, unless the cap of 30
        // holds it back.
        Advance((secondsLeft ?? 1) + 0.5);
        Assert.Equal(Math.Min(30, energy + 1).ToText(), Bar.powerText.Text);
    }

    /// <summary>
    /// The bar stays open here, so the running countdown has to notice the jump by itself. After
    /// 1300 seconds about 498 are left, and the expected text stops at "08:1" so that the exact
    /// second does not matter.
    /// </summary>
    [Theory]
    [InlineData(1300, 14, "08:1")]
    [InlineData(-100_000, 12, "10:00")]
    public void ARunningCountdownFollowsAJumpOfTheClock(int jump, int energy, string countdown)
    {
        Save.Power = 12;
        Jump(jump);
        Advance(1.5);
        Assert.Equal(energy, Save.Power);
        Assert.StartsWith(countdown, Countdown);
    }

    /// <summary>
    /// The row sells 5 energy for 150, so 100 gold are refused and 29 becomes 34, above the cap of
    /// 30.
    /// </summary>
    [Fact]
    public void BoughtEnergyPassesTheCapAndEndsTheCountdown()
    {
        Save.Power = 29;
        var row = Open<Panel_ShopWindow>().Object.GetInChildren<GoldBuyPowerItem>()!;
        Click(row.buyBtn);
        Assert.Equal((100, 29, "Insufficient coins"), (Save.Gold, Save.Power, Toast));
        Save.Gold = 150;
        Game.Settle();
        Click(row.buyBtn);
        // Longer than one regeneration interval, to show that nothing is added above the cap.
        Advance(601);
        Assert.Equal((0, 34, null), (Save.Gold, Save.Power, Countdown));
    }

    /// <summary>
    /// The free claim and five adverts bring 1100 gold on top of the first 100. The energy row is
    /// claimed once and keeps its own count, so using it leaves the gold row's five adverts
    /// untouched.
    /// </summary>
    [Fact]
    public void ADayGivesOneFreeClaimAndFiveAdvertsAMinuteApart()
    {
        var shop = Open<Panel_ShopWindow>();
        var row = shop.mGoldItemDailyAd;
        Click(shop.mPowerItemDailyAd.buyBtn);
        Click(row.buyBtn);
        Game.Settle();
        for (var left = 5; left > 0; left--)
        {
            Assert.Equal((BaseItemStateType.AdFreeTime, $"Free({left})"), (row.currentState, row.AdFreeText.Text));
            Click(row.buyBtn);
            Game.WatchAdvert();
            // At 58 seconds the cool-down still holds and a click must open no advert; 3 more
            // carry it past the minute.
            Advance(58);
            Click(row.buyBtn);
            Assert.Null(Services.Adverts.Panel);
            Advance(3);
        }

        Assert.Equal((1200, 35, BaseItemStateType.Disable), (Save.Gold, Save.Power, row.currentState));
        Click(row.buyBtn);
        Assert.Equal("Today's ads are used up", Toast);
    }

    /// <summary>
    /// The cool-down lasts 60 seconds, so 59 is still too early. With the clock an hour back the
    /// record lies in the future, yet the wait must not grow beyond a minute. Thirteen hours are
    /// less than a full day but cross midnight, and the new date brings the free claim back.
    /// </summary>
    [Theory]
    [InlineData(59, BaseItemStateType.AdCdTime, BaseItemStateType.AdFreeTime)]
    [InlineData(60, BaseItemStateType.AdFreeTime, BaseItemStateType.AdFreeTime)]
    [InlineData(-3600, BaseItemStateType.AdCdTime, BaseItemStateType.AdFreeTime)]
    [InlineData(13 * 3600, BaseItemStateType.FirstFreeTime, BaseItemStateType.FirstFreeTime)]
    public void ADailyRowFollowsTheCalendar(int jump, BaseItemStateType atOnce, BaseItemStateType aMinuteLater)
    {
        var (shop, record) = (Open<Panel_ShopWindow>(), Save.GData.CoinDailyAdData);
        record.beginFreeFirstTime = record.beginFreeAdTime = GameUtil.GetCurrentTimestamp().ToText();
        Jump(jump);
        shop.CheckState(ItemDailyType.Gold);
        Assert.Equal(atOnce, shop.mGoldItemDailyAd.currentState);
        Advance(61);
        Assert.Equal(aMinuteLater, shop.mGoldItemDailyAd.currentState);
    }

    /// <summary>
    /// Ten seconds are played and the other 50 jumped, so the cool-down ends exactly at its limit.
    /// Coming back from the background must update the row at once, while a shop left open may take
    /// up to a second.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ACoolDownEndsWhenTheCalendarSaysAlsoAfterTheBackground(bool inBackground, double secondsToNotice)
    {
        var (shop, record) = (Open<Panel_ShopWindow>(), Save.GData.CoinDailyAdData);
        record.beginFreeFirstTime = record.beginFreeAdTime = GameUtil.GetCurrentTimestamp().ToText();
        shop.CheckState(ItemDailyType.Gold);
        Advance(10);

        if (inBackground)
            Game.Host.World.SetPaused(true);
        Jump(Panel_ShopWindow.oneAdCdTime - 10);
        if (inBackground)
            Game.Host.World.SetPaused(false);
        Advance(secondsToNotice);
        Assert.Equal(BaseItemStateType.AdFreeTime, shop.mGoldItemDailyAd.currentState);
    }

    /// <summary>
    /// The jumps add up: the first puts the clock 300 days before the claim, the second 299. A
    /// claim dated in the future counts as made today, so the free one returns a day later and not
    /// after 300.
    /// </summary>
    [Fact]
    public void AClaimMadeUnderAClockFarAheadCostsOnlyToday()
    {
        var shop = Open<Panel_ShopWindow>();
        Click(shop.mGoldItemDailyAd.buyBtn);
        foreach (var (days, state) in new[] { (-300, BaseItemStateType.AdFreeTime), (1, BaseItemStateType.FirstFreeTime) })
        {
            Jump(days * Panel_ShopWindow.oneDaySecond);
            shop.CheckState(ItemDailyType.Gold);
            Assert.Equal(state, shop.mGoldItemDailyAd.currentState);
        }
    }

    [Theory]
    [InlineData(true, 1100, "Purchase successful")]
    [InlineData(false, 100, "Something Wrong,Please Try Again")]
    public void ACoinPackPaysOnlyWhenBoughtAndAlwaysEndsTheSpinner(bool confirm, int gold, string toast)
    {
        Click(Open<Panel_ShopWindow>().Object.GetInChildren<GoldIAPItem>()!.buyBtn);
        // The spinner has to be up before the store's own panel appears, and must go whether the
        // player confirms or cancels.
        Assert.True(Game.IsShown<Panel_NetLoading>());
        Game.AdvanceUntil(() => Services.Store.Panel is not null, "the store");
        Click(confirm ? Services.Store.Panel!.ConfirmButton : Services.Store.Panel!.CancelButton);
        Game.AdvanceUntil(() => !Game.IsShown<Panel_NetLoading>(), "the spinner to go");
        Assert.Equal((gold, toast), (Save.Gold, Toast));
    }

    [Fact]
    public void APackPaidForWhileNobodyWaitedIsHandedOverOnceWhenTheShopOpens()
    {
        // The shop has not been opened yet, so its row is found only by including inactive
        // objects.
        var pack = Tab<Panel_ShopWindow>().Object.GetInChildren<GoldIAPItem>(includeInactive: true)!;
        Services.Store.Sell(pack.productid);
        Advance(1);
        Assert.Equal(100, Save.Gold);

        Open<Panel_ShopWindow>();
        Advance(0.2);
        Assert.Equal((1100, "Purchase successful"), (Save.Gold, Toast));
        Assert.Empty(Services.Store.Pending);
        // Opening the shop a second time must not pay again for a pack already handed over.
        Open<Panel_BattleWindow>();
        Open<Panel_ShopWindow>();
        Advance(1);
        Assert.Equal(1100, Save.Gold);
    }

    [Fact]
    public void WithoutAStoreACoinPackAsksForTheNetworkAndNoSpinnerComes()
    {
        // The store's state has to be set before the game starts, so this test builds a game of
        // its own and reads the tip from it.
        using var game = new TestGame(prepare: driver => driver.Services.Store.State = StandIns.ServiceState.Unavailable);
        game.Advance(5);
        game.OpenTab(GameMainPanelType.Shop);
        game.Click(Tab<Panel_ShopWindow>().Object.GetInChildren<GoldIAPItem>()!.buyBtn);

        Assert.False(game.IsShown<Panel_NetLoading>());
        Assert.Equal("Please Check Network Connecting...", game.Window<Panel_Tip>().tipText.Text);
        Assert.Null(game.Services.Store.Panel);
    }

    /// <summary>
    /// The foreign delivery arrives while the player's own purchase is open. It must be reported as
    /// failed without ending that purchase's spinner, and the later confirmation must still pay
    /// 1000 gold.
    /// </summary>
    [Fact]
    public void AnUnknownProductDeliveredMeanwhileFailsAloneAndThePlayerStillGetsHisPack()
    {
        var failures = new List<string>();
        IAPResponse.OnPurchaseFailed = (id, reason) => failures.Add($"{id}: {reason}");
        Click(Open<Panel_ShopWindow>().Object.GetInChildren<GoldIAPItem>()!.buyBtn);
        Game.AdvanceUntil(() => Services.Store.Panel is not null, "the store");
        Services.Store.Sell("gems");
        Game.ExpectError("Unrecognized product: 'gems'");
        Assert.True(Game.IsShown<Panel_NetLoading>());

        Click(Services.Store.Panel!.ConfirmButton);
        Game.AdvanceUntil(() => !Game.IsShown<Panel_NetLoading>(), "the spinner to go");
        Assert.Equal((1100, "Purchase successful"), (Save.Gold, Toast));
        Assert.Equal(["gems: other"], failures);
    }

    [Fact]
    public void CoinsInFlightDoNotHangOverTheNextLobby()
    {
        Bar.TestFly();
        // Stops in the middle of the flight, so that the bar is hidden with coins still on their
        // way.
        Advance(0.3);
        Bar.Hide();
        UIManager.Instance.ShowWindow<Panel_FixedBoard>();
        Advance(2);
        var flyers = Bar.Transform.Children
            .Where(it => it.Object.IsActive && it.Object.Get<Picture>()?.Sprite?.Name == "icons/coin");
        // Ten coin pictures are still active but must be scaled to nothing; comparing whole
        // sequences checks their number as well.
        Assert.Equal(Enumerable.Repeat(Vector2.Zero, 10), flyers.Select(it => it.LocalScale));
    }
}

/*
 * Takes the shop's daily coin row through its states: a free claim, then adverts, then a
 * cool-down. The test sets the saved record directly and moves the calendar instead of waiting.
 */
using Holdout.Game.Framework;
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Screens;

public sealed class DailyRowTests : LobbyTest
{
    [Fact]
    public void ANewDayGivesBackAllFiveAdvertsAndTheRowShowsWhatEachClaimGives()
    {
        // Yesterday's state: the free claim taken and five adverts counted. The jump of 86,400
        // seconds makes both available again.
        var record = Save.GData.CoinDailyAdData;
        (record.beginFreeFirstTime, record.GetFreeByAdCount) = (GameUtil.GetCurrentTimestamp().ToText(), 5);
        Jump(24 * 60 * 60);
        var row = Open<Panel_ShopWindow>().mGoldItemDailyAd;
        Assert.Equal((BaseItemStateType.FirstFreeTime, "100", true), (row.currentState, row.awardText.Text, row.redPoint.IsLive));

        Click(row.buyBtn);
        Assert.Equal((BaseItemStateType.AdFreeTime, "Free(5)", "200", true),
            (row.currentState, row.AdFreeText.Text, row.awardText.Text, row.redPoint.IsLive));

        Game.Settle();
        Click(row.buyBtn);
        Game.WatchAdvert();
        // Watching the advert, not the click, lowers the count from 5 to 4.
        Assert.Equal((BaseItemStateType.AdCdTime, "Free(4)", false), (row.currentState, row.AdFreeText.Text, row.redPoint.IsLive));
        Assert.Equal("01:00", row.cdText.Text);
    }
}

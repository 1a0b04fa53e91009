using Holdout.Game.Framework;
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Screens;

public sealed class DailyRowTests : LobbyTest
{
    [Fact]
    public void ANewDayGivesBackAllFiveAdverts()
    {
        var record = Save.GData.CoinDailyAdData;
        (record.beginFreeFirstTime, record.GetFreeByAdCount) = (GameUtil.GetCurrentTimestamp().ToText(), 5);
        Jump(24 * 60 * 60);
        var row = Open<Panel_ShopWindow>().mGoldItemDailyAd;
        Assert.Equal(BaseItemStateType.FirstFreeTime, row.currentState);

        Click(row.buyBtn);
        Assert.Equal((BaseItemStateType.AdFreeTime, "Free(5)"), (row.currentState, row.AdFreeText.Text));
    }
}

/*
 * Drives the Rank and Training tabs by clicks, and compares their labels with the saved rank,
 * experience, levels and gold. A new save stands at rank 1 with 100 gold, and the expected sums
 * build on that. Jump moves the clock to stand for time away, Advance lets the game itself run,
 * and Relaunch shows what the save has kept.
 */
using System.Globalization;
using Holdout.Game.Data;
using Holdout.Game.Screens;
using Holdout.Game.UI;

namespace Holdout.Tests.Game.Screens;

/// <summary>Ranks, offline experience and training.</summary>
public sealed class ProgressTests : LobbyTest
{
    private Panel_OfflineExperience Offline => Game.Window<Panel_OfflineExperience>();
    private static (int Rank, int Experience) Standing => (Save.GData.RankLevel, Save.GData.CurrentRankExperience);

    /// <summary>
    /// The 100 gold pay for one upgrade of 55 experience. Rank 1 takes 50 of it, so 5 are left at
    /// rank 2, and the second click finds the purse empty.
    /// </summary>
    [Fact]
    public void GoldBuysExperienceAndTheSurplusCarriesOverRanks()
    {
        var tab = Open<Panel_RankWindow>();
        Assert.True(MenuItem(GameMainPanelType.Rank).redPointFlag.Object.IsActive);
        Click(tab.GoldUpgradeButton);
        Game.Settle();
        Click(tab.GoldUpgradeButton);
        Assert.Equal(((2, 5), 0, "Insufficient coins"), (Standing, Save.Gold, Toast));
        Assert.False(MenuItem(GameMainPanelType.Rank).redPointFlag.Object.IsActive);

        // With the 5 already held this makes 234: rank 2 takes 80 and rank 3 takes 100, which
        // leaves 54 of rank 4's 120, or 45%.
        tab.AddExperience(80 + 100 + 49, 0);
        Advance(2);
        var life = $"{100 + ConfigController.Instance.GetRankConfig().GetRankData(4)!.lifeValue}";
        Assert.Equal(((4, 54), "54/120(45%)", life), (Standing, tab.rankExperienceLoader.detial.Text, tab.lifeValue.value.Text));
        Assert.Equal(0.45f, tab.rankExperienceLoader.bar.Fill, 0.001f);
    }

    [Fact]
    public void TheHighestRankTakesNeitherGoldNorAdverts()
    {
        // At the top rank an hour away has nothing to give, so the offline window must stay closed
        // when the tab opens.
        Panel_RankWindow.Instance.AddExperience(1_000_000, 0);
        Jump(3600);
        var tab = Open<Panel_RankWindow>();
        Assert.False(Offline.IsShown);
        Click(tab.GoldUpgradeButton);
        Click(tab.VideoUpgradeButton);
        Assert.Equal((20, 100, "Max"), (tab.RankLevel, Save.Gold, tab.rankExperienceLoader.detial.Text));
        Assert.Null(Services.Adverts.Panel);
    }

    /// <summary>
    /// A full hour is the most that counts, and gives 25 experience at rank 1. So 24 minutes give
    /// 10, while 600 count as 60 and with an advert give 125: 50 complete rank 1 and 75 remain.
    /// </summary>
    [Theory]
    [InlineData(24, false, "24min/60min", 1, 10)]
    [InlineData(600, true, "60min/60min", 2, 75)]
    public void OfflineMinutesCountOnceFromTheFirstLaunch(int away, bool byAdvert, string minutes, int rank, int experience)
    {
        Jump(away * 60);
        Relaunch();
        Open<Panel_RankWindow>();
        // Showing the window a second time must neither lose the minutes nor add to them.
        Offline.Hide();
        UIManager.Instance.ShowWindow<Panel_OfflineExperience>();
        Assert.Equal(minutes, Offline.OfflineExperienceBarText.Text);

        Click(byAdvert ? Offline.TakeExperienceButton_AD : Offline.TakeExperienceButton);
        if (byAdvert)
            Game.WatchAdvert();
        Assert.Equal((rank, experience), Standing);
        Open<Panel_BattleWindow>();
        Open<Panel_RankWindow>();
        Assert.False(Offline.IsShown);
    }

    /// <summary>
    /// Both cultures use calendars whose years differ from the Gregorian ones, so a date written in
    /// one culture and read in another would put the time away far off.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void TheOfflineClockStartsAgainAfterTheClockWasSetBackUnderAnyCulture(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Jump(-1_000_000);
            Open<Panel_RankWindow>();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        // The count restarts from the earlier time when the tab opens, so half an hour later 30
        // minutes are due.
        Jump(30 * 60);
        UIManager.Instance.ShowWindow<Panel_OfflineExperience>();
        Assert.Equal("30min/60min", Offline.OfflineExperienceBarText.Text);
    }

    [Fact]
    public void TrainingSellsFiveLevelsAtRisingPrices()
    {
        var row = Open<Panel_TraningWindow>().mSkillItemList[0];
        Game.DoubleClick(row.upgradeBtn);
        Assert.Equal((1, 0, true, "200"),
            (Save.CheckCurrentSkillGainLevel(1), Save.Gold, row.grayItem.useGray, row.upgradePrice.Text));

        // Four of the six clicks buy levels 2 to 5 for 1900 in all; the last two come at the top
        // level and must cost nothing.
        Save.Gold = 5000;
        for (var i = 0; i < 6; i++)
        {
            Game.Settle();
            Click(row.upgradeBtn);
        }
        Assert.Equal((5, 3100, true), (Save.CheckCurrentSkillGainLevel(1), Save.Gold, row.MaxFlag.IsActive));
        Assert.All(row.skillLvItemList, pip => Assert.True(pip.activeObj.IsActive));
    }

    /// <summary>The first skill's first level costs 100.</summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void ATrainingLevelIsOfferedAndSoldOnceTheGoldCoversItsPrice(int gold, bool affordable)
    {
        Save.Gold = gold;
        var row = Open<Panel_TraningWindow>().mSkillItemList[0];
        Assert.Equal(("100", !affordable, affordable),
            (row.upgradePrice.Text, row.grayItem.useGray, MenuItem(GameMainPanelType.Training).redPointFlag.Object.IsActive));

        Click(row.upgradeBtn);
        Assert.Equal(affordable ? (1, 0, null) : (0, gold, "Insufficient coins"),
            (Save.CheckCurrentSkillGainLevel(1), Save.Gold, Toast));
    }

    [Fact]
    public void ALockedTrainingRowCannotBeBought()
    {
        var row = Open<Panel_TraningWindow>().mSkillItemList.First(it => it.lockRoot.IsActive);
        // Calling the handler directly goes past the button, so the handler itself has to refuse a
        // locked row.
        row.OnClickBtnSkillItem();
        Assert.Equal((100, "You Need To Unlock Desert"), (Save.Gold, row.unLockText.Text));
        Assert.Empty(Save.GData.skillGainDataDict);
    }
}

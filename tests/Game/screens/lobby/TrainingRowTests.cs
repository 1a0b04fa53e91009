/*
 * Buys one training level and checks its row of pips, before and after a relaunch.
 */
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Screens;

public sealed class TrainingRowTests : LobbyTest
{
    [Fact]
    public void EachLevelBoughtLightsOnePipAndTheSavedOnesAreLitAgainAfterARelaunch()
    {
        var row = Open<Panel_TraningWindow>().mSkillItemList[0];
        Assert.All(row.skillLvItemList, pip => Assert.False(pip.activeObj.IsActive));

        Click(row.upgradeBtn);
        Assert.Equal([true, false, false, false, false], row.skillLvItemList.Select(pip => pip.activeObj.IsActive));

        Relaunch();
        // The row is fetched again because the relaunch builds new windows, and the old reference
        // would not show what was loaded.
        row = Open<Panel_TraningWindow>().mSkillItemList[0];
        Assert.Equal([true, false, false, false, false], row.skillLvItemList.Select(pip => pip.activeObj.IsActive));
    }
}

using Holdout.Game.Data;
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Screens;

public sealed class TrainingRedPointTests
{
    [Fact]
    public void TheTrainingTabIsMarkedOnlyForARowThatCanBeBought()
    {
        // Every first-stage skill is at its top level; the second stage's first levels cost 100, which the purse holds.
        using var game = TestGame.InLobby(save =>
        {
            foreach (var skill in new[] { "1", "2", "3", "4", "5" })
                save.skillGainDataDict[skill] = new(5);
        });
        var mark = game.Window<Panel_GameMainWindow>().menuItems.Single(it => it.menuType == GameMainPanelType.Training)
            .redPointFlag.Object;
        game.Advance(1);
        Assert.False(mark.IsActive);

        GameSaveController.Instance.SaveUnLockBigLevel(WaveType.Desert);
        GameSaveController.Instance.Gold = 100;
        Assert.True(mark.IsActive);
    }
}

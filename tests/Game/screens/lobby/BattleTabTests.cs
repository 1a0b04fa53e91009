/*
 * Walks the Battle tab as a player would, by clicking through the stages and into and out of runs.
 * The lobby comes from LobbyTest. Afterwards the tests look at the controllers and the arena as
 * well as at the widgets.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Screens;
using Holdout.Tests.Enemies;

namespace Holdout.Tests.Game.Screens;

/// <summary>The Battle tab's carousel, and the field that it hands over to a run.</summary>
public sealed class BattleTabTests : LobbyTest
{
    private static Panel_BattleWindow Battle => Tab<Panel_BattleWindow>();

    [Fact]
    public void TheFirstStageHasNoWayLeft()
    {
        Assert.Equal((false, true), (Battle.leftBtn.IsLive, Battle.rightBtn.IsLive));

        Click(Battle.rightBtn);
        Click(Battle.leftBtn);
        Assert.Equal((WaveType.GrassLand, false), (WaveController.Instance.waveType, Battle.leftBtn.IsLive));
    }

    [Fact]
    public void BackFromAnAbandonedRunTheLobbyShowsThePurseAndTheNextRunFindsNoPickupsLeft()
    {
        Click(Battle.newGameButton);
        Advance(1);
        var coins = ConfigController.Instance.GetItemConfig().itemList.First(row => row.item is Item_Gold).id;
        ItemController.Instance.DropItem(new Vector2(9, 9), coins, 3);
        // Makes sure that a pickup really lies on the field; without it, the empty field at the
        // end would prove nothing.
        Assert.NotEmpty(Arena.Active<ItemBase>());

        Click(Game.Window<Panel_Game>().pasueButton);
        Click(Game.Window<Panel_Pause>().backBtn);
        Advance(1);
        // A run costs 5 of a new player's 30 energy, and giving up doesn't return it.
        Assert.Equal((true, "25"), (Game.IsShown<Panel_FixedBoard>(), Game.Window<Panel_FixedBoard>().powerText.Text));
        Click(Battle.newGameButton);
        Advance(1);

        Assert.Empty(Arena.Active<ItemBase>());
    }
}

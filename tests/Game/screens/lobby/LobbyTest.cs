/*
 * Gives lobby tests a running game and short ways to act on it. Construction starts the game in
 * the lobby and advances it until the services are up, and disposal ends it. Helpers find tabs and
 * menu items by type, click, and move either the game's time or the calendar. Relaunch swaps in a
 * new game.
 */
using Holdout.Game.Data;
using Holdout.Game.Screens;
using Holdout.StandIns;

namespace Holdout.Tests.Game.Screens;

/// <summary>A new player's game, resting in the lobby with its services ready.</summary>
public abstract class LobbyTest : IDisposable
{
    private const int ServiceStartSeconds = 2;

    protected LobbyTest() => Advance(ServiceStartSeconds);

    protected static GameSaveController Save => GameSaveController.Instance;
    protected static Panel_GameMainWindow Lobby => Panel_GameMainWindow.instance;

    /// <summary>
    /// Initialised before the constructor's body runs, which is why Advance can already use it
    /// there.
    /// </summary>
    protected TestGame Game { get; private set; } = TestGame.InLobby();
    protected LocalServices Services => Game.Services;
    protected List<string> OpenedLinks => Game.Host.Setup.Device.OpenedLinks;

    /// <summary>Null while no toast shows.</summary>
    protected string? Toast => Game.Window<Panel_Tip>().tipText is { IsLive: true } label ? label.Text : null;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// Includes inactive objects, since a tab that isn't selected is found this way too.
    /// </summary>
    protected static T Tab<T>() where T : LobbyTab => Lobby.Object.GetInChildren<T>(includeInactive: true)!;

    protected static GameMainWindowMenuItem MenuItem(GameMainPanelType type) => Lobby.menuItems.Single(it => it.menuType == type);

    protected T Open<T>() where T : LobbyTab
    {
        Game.OpenTab(Tab<T>().GetGameMainPanelType());
        return Tab<T>();
    }

    protected void Click(Component widget) => Game.Click(widget);

    protected void Advance(double seconds) => Game.Advance(seconds);

    /// <summary>Sets the calendar forward or back, while no frame runs.</summary>
    protected void Jump(int seconds) => Game.Host.Setup.Calendar.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The old game is disposed before its successor is made, and the services get their starting
    /// time again. Tabs and widgets fetched earlier belong to the old game, so fetch them anew
    /// afterwards.
    /// </summary>
    protected void Relaunch()
    {
        Game.Dispose();
        Game = Game.Relaunch();
        Advance(ServiceStartSeconds);
    }
}

using Holdout.Content;
using Holdout.StandIns;

namespace Holdout.Playtest;

/// <summary>The whole game on the headless host, freshly launched, with a finger to work its widgets.</summary>
public class GameDriver
{
    private const float PopupSeconds = 0.35f;

    /// <param name="prepare">Runs before the game starts, say to make a service fail.</param>
    public GameDriver(HeadlessSetup? setup = null, Action<GameDriver>? prepare = null)
    {
        Host = new HeadlessHost((setup ?? new HeadlessSetup()) with
        {
            GameAssemblies = [typeof(GameMain).Assembly, typeof(HoldoutGame).Assembly, typeof(LocalServices).Assembly],
        });
        Services = LocalServices.Install(Host.World, dataFolder: null);
        prepare?.Invoke(this);
        HoldoutGame.Start();
        AdvanceUntil(() => Host.World.IsLoaded || Host.World.ExitRequest is not null,
            "the loading screen to go", seconds: 5);
    }

    public HeadlessHost Host { get; }
    public LocalServices Services { get; }

    public GameData Save => GameSaveController.Instance.GData;
    public PlayerController Hero => PlayerController.APlayerController;
    public IEnumerable<MonsterBase> LiveEnemies => MonsterSpawn.Instance.AllMonster.Where(enemy => !enemy.isDeath);

    /// <summary>A device whose saved game is a new one with some changes.</summary>
    public static HeadlessSetup SetupWithSave(Action<GameData> edit, HeadlessSetup? setup = null)
    {
        var data = new GameData { firstVersion = App.Version };
        data.FixedNewRecord();
        edit(data);
        setup ??= new HeadlessSetup();
        setup.Preferences.Set(GameSaveController.StorageKey, JsonHelper.ToJson(data)!);
        return setup;
    }

    /// <summary>The middle of a widget on the screen.</summary>
    public static Vector2 PointOf(Component widget) =>
        widget.Object.GetInParents<Canvas>()!.Root.Camera!.WorldToScreen(widget.UiRect.WorldBounds.Center);

    public T Window<T>() where T : Mox_AWindow =>
        UIManager.Instance.GetWindow<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} yet.");

    public bool IsShown<T>() where T : Mox_AWindow => UIManager.Instance.IsWindowShown<T>();

    /// <summary>Shown, and done with its opening.</summary>
    public bool IsOpen<T>() where T : Mox_AWindow => UIManager.Instance.GetWindow<T>() is { IsAtRest: true };

    public void Step(int frames = 1) => Host.Step(frames);

    public void Advance(double seconds) => Host.Advance(seconds);

    /// <summary>Gives pop-ups and tab slides the time to finish.</summary>
    public void Settle() => Advance(PopupSeconds);

    public void AdvanceUntil(Func<bool> condition, string what, double seconds = 10)
    {
        for (var frames = seconds * World.StepsPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Gave up waiting for {what}. {Host.Errors.FirstOrDefault()}");
            Step();
        }
    }

    /// <summary>Clicks where a widget is. Whatever covers it gets the click instead.</summary>
    public void Click(Component widget) => Host.Click(PointOf(widget));

    public void DoubleClick(Component widget)
    {
        var point = PointOf(widget);
        Host.Click(point);
        Step(3);
        Host.Click(point);
    }

    public void OpenTab(GameMainPanelType tab)
    {
        Click(Window<Panel_GameMainWindow>().menuItems.Find(item => item.menuType == tab)!.clickBtn);
        Settle();
    }

    public void StartNewGame() => Click(Panel_BattleWindow.instance.newGameButton);

    public void ContinueGame() => Click(Panel_BattleWindow.instance.continueGameButton);

    /// <summary>Sits through the advert that was just asked for, or closes a video before its reward.</summary>
    public void WatchAdvert(bool toTheEnd = true)
    {
        AdvanceUntil(() => Services.Adverts.Panel is { } panel && (panel.IsFinished || !toTheEnd), "an advert");
        Click(Services.Adverts.Panel!.CloseButton);
        AdvanceUntil(() => Services.Adverts.Panel is null, "the advert to close");
        Settle();
    }
}

namespace Holdout.Playtest;

/// <summary>Walks through everything that a player can see in one language, and reads the labels at each stop.</summary>
/// <param name="photograph">Called with the name of each stop that is worth a picture.</param>
public sealed partial class Tour(LanguageName language, Action<string, World>? photograph = null)
{
    private readonly HashSet<string> faultsSeen = [];
    private GameDriver game = null!;
    private Proofreader proofreader = null!;

    /// <summary>Unreadable labels and logged errors, each with the stop where it was first met.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The classes of the windows that were open at some stop.</summary>
    public HashSet<Type> WindowsSeen { get; } = [];

    private DeviceLanguage DeviceLanguage => language switch
    {
        LanguageName.c_chs => DeviceLanguage.ChineseSimplified,
        LanguageName.c_cht => DeviceLanguage.ChineseTraditional,
        LanguageName.c_indonesia => DeviceLanguage.Indonesian,

        // No device language selects German; this is the one that leaves an earlier choice alone.
        LanguageName.c_german => DeviceLanguage.Hebrew,
        _ => Enum.Parse<DeviceLanguage>(language.ToString()["c_".Length..], ignoreCase: true),
    };

    private void Launch(Action<GameData>? save = null)
    {
        var setup = GameDriver.SetupWithSave(save ?? (_ => { }), new HeadlessSetup { Device = { Language = DeviceLanguage } });
        game = new GameDriver(setup, _ => LocalizationMgr.ChangeLanguage(language));
        proofreader = new Proofreader();
        game.Advance(1);
    }

    private void Stop(string name)
    {
        Read(name);
        photograph?.Invoke(name, game.Host.World);
    }

    private void Read(string place)
    {
        WindowsSeen.UnionWith((UIManager.Instance.GetAllShownWindows() ?? []).Select(window => window.GetType()));
        var faults = proofreader.ReadScene().Concat(game.Host.Errors.Select(error => error.ToString()));
        Faults.AddRange(faults.Where(faultsSeen.Add).Select(fault => $"{language}, {place}: {fault}"));
    }

    /// <summary>Opens a window, stops at it and closes it again.</summary>
    private void Visit<T>(string name) where T : Mox_AWindow
    {
        UIManager.Instance.ShowWindow<T>();
        game.Settle();
        Stop(name);
        Close<T>();
    }

    private void Close<T>() where T : Mox_AWindow
    {
        UIManager.Instance.HideWindow<T>();
        game.Settle();
    }
}

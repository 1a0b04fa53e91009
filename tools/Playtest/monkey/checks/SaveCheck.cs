namespace Holdout.Playtest;

/// <summary>Sees that the record which a launch loads is the one that the launch before it saved.</summary>
public sealed class SaveCheck(HeadlessSetup device)
{
    private readonly string stored = device.Preferences.Get(GameSaveController.StorageKey);
    private Witness witness = null!;

    /// <summary>For the moments at which the game must just have saved.</summary>
    public static void ExpectWritten(GameDriver game)
    {
        if (game.Host.Setup.Preferences is { IsReadOnly: false } disk)
            ExpectSame(JsonHelper.ToJson(game.Save), disk.Get(GameSaveController.StorageKey));
    }

    /// <summary>Call before the next game starts: by the time it shows the lobby, it has begun to change the record.</summary>
    public void WatchLoading() => witness = World.Current.System<Witness>();

    public void ExpectReadBack()
    {
        if (JsonHelper.ToObject<GameData>(stored) is not { } saved || saved.lastLoginTime is null)
            return;

        // A launch under a clock that was set back starts the offline time anew.
        var loaded = JsonHelper.ToObject<GameData>(witness.Loaded)!;
        if (string.CompareOrdinal(loaded.lastLoginTime, saved.lastLoginTime) < 0)
            (loaded.lastLoginTime, loaded.offlineExperienceMinute) = (saved.lastLoginTime, saved.offlineExperienceMinute);

        // The order of the skills means nothing.
        if (loaded.skillGainDataDict.ToHashSet().SetEquals(saved.skillGainDataDict))
            loaded.skillGainDataDict = saved.skillGainDataDict;
        ExpectSame(stored, JsonHelper.ToJson(loaded));
    }

    private static void ExpectSame(string? before, string? after)
    {
        if (before != after)
            throw new GameFault($"a save that does not read back the same:\n{before}\n{after}");
    }

    /// <summary>Notes the record in the frame in which it is loaded.</summary>
    private sealed class Witness : WorldSystem
    {
        public string? Loaded { get; private set; }

        protected override void Run(Phase phase) => Loaded ??= JsonHelper.ToJson(GameSaveController.InstanceNotAutoCreate?.GData);
    }
}

/*
 * Keeps the one live record of the player's progress and moves it between memory and the
 * preferences. At start-up the stored text is parsed, repaired against the tables and completed;
 * if any of that fails, the text is set aside and a new record takes its place. Other code then
 * works on the record through GData or the members here, which change memory alone until Save
 * writes the whole record. The configuration tables must be loaded first: with a table missing,
 * the repair would throw and a good save would be set aside.
 */
namespace Holdout.Game.Data;

/// <summary>Owns the saved record: reads it at start-up, and writes it when the application is paused or quits.</summary>
public sealed class GameSaveController : SceneSingleton<GameSaveController>
{
    public const string StorageKey = "GameData";
    public const string UnreadableKey = "GameData.unreadable";
    public const int MostStars = 5;

    /// <summary>
    /// Null until OnInit has run, and replaced as a whole by InitNewData, so a reference taken from
    /// GData earlier may no longer be the live record.
    /// </summary>
    private GameData data = null!;

    public GameData GData => data;

    /// <summary>Stored as given: callers check that the player can pay.</summary>
    public int Gold
    {
        get => data.gold;
        set
        {
            // Stored before the callbacks run, so that listeners reading Gold see the new amount.
            data.gold = value;
            GameResponse.OnUpdateFixedBoardInfo?.Invoke(FixedBoardInfoType.Coin);
            GameResponse.OnRedPointStateChange?.Invoke();
        }
    }

    public int Power
    {
        get => data.power;
        set
        {
            data.power = value;
            GameResponse.OnUpdateFixedBoardInfo?.Invoke(FixedBoardInfoType.Power);
        }
    }

    /// <summary>
    /// True when the first version is strictly newer. Parts compare as numbers, so 1.10 is newer
    /// than 1.9; equal, missing or malformed versions give false.
    /// </summary>
    public static bool CompareVersion(string? new_version, string? old_version)
    {
        if (string.IsNullOrEmpty(new_version) || string.IsNullOrEmpty(old_version))
            return false;
        if (Version.TryParse(new_version, out var newer) && Version.TryParse(old_version, out var older))
            return newer > older;
        Log.Error($"\"{new_version}\" and \"{old_version}\" are not both version numbers.");
        return false;
    }

    /// <summary>
    /// Applies the two stored flags to the audio manager. Changing a flag has no effect on the
    /// sound by itself, so this has to be called afterwards.
    /// </summary>
    public void ProcessMusicSetting()
    {
        var audio = MoxMusicMgr.Instance;
        if (data.isMusicOn)
            audio.EnableBGM();
        else
            audio.DisableBGM();
        if (data.isSoundOn)
            audio.EnableSound();
        else
            audio.DisableSound();
    }

    /// <summary>
    /// A skill without a record counts as level 0, so the first raise stores 1.
    /// </summary>
    public int CheckCurrentSkillGainLevel(int skillID) => data.skillGainDataDict.GetValueOrDefault(skillID.ToText())?.level ?? 0;

    /// <summary>Raises a skill by one level, to at most <paramref name="max"/> when that is above 0.</summary>
    public void SetSkillGainLevelRecord(int skillID, int max) =>
        data.skillGainDataDict[skillID.ToText()] =
            new(Math.Min(CheckCurrentSkillGainLevel(skillID) + 1, max > 0 ? max : int.MaxValue));

    public bool IsUnLockBigLevel(WaveType stage) => data.UnLockBigLevelRecord.Contains(stage);

    public bool IsUnLockBigLevelAnim(WaveType stage) => data.UnLockBigLevelAnimRecord.Contains(stage);

    /// <summary>
    /// The check keeps the list free of duplicates however often a stage is reported.
    /// </summary>
    public void SaveUnLockBigLevel(WaveType stage)
    {
        if (!IsUnLockBigLevel(stage))
            data.UnLockBigLevelRecord.Add(stage);
    }

    public void SaveUnLockBigLevelAnim(WaveType stage)
    {
        if (!IsUnLockBigLevelAnim(stage))
            data.UnLockBigLevelAnimRecord.Add(stage);
    }

    /// <summary>
    /// The lower bound of 1 matters: 0 is the mark of no rating yet, and storing it would let
    /// IsNeedShowCommented ask again.
    /// </summary>
    public void SetCommentStartCount(int star) => data.CommentStartCount = Math.Clamp(star, 1, MostStars);

    /// <summary>
    /// The request needs at least two passed levels.
    /// </summary>
    public bool IsNeedShowCommented() => data is { isCommentVersion: true, CommentStartCount: <= 0, PassLevelCount: > 1 };

    /// <summary>False when the record did not reach storage.</summary>
    public bool Save()
    {
        var saved = App.Preferences.Set(StorageKey, JsonHelper.ToJson(data)!);
        if (!saved)
            Log.Info("保存失败: the preferences could not be written.");
        return saved;
    }

    public void InitNewData()
    {
        Log.Info("new data");
        data = new GameData { firstVersion = App.Version };
        // The fresh record has no unlocked stage, which is what makes this call grant the starting
        // gold, power and rank.
        data.FixedNewRecord();
    }

    protected override void OnInit()
    {
        var stored = App.Preferences.Get(StorageKey);
        // An empty text is a first start and gets a new record without any notice.
        if (stored.Length == 0 || !TryLoad(stored))
            InitNewData();
        // A readable stamp is left alone so that the minutes spent away still count. New records
        // and stamps from the future start the clock at now.
        if (OfflineClock.Minutes(data) is null)
            OfflineClock.Restart(data);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnAppQuit() => Save();

    /// <summary>Stores an unreadable text under the first key that holds no other, so no save can overwrite it.</summary>
    private static string KeepAside(string text)
    {
        var key = UnreadableKey;
        // Stops at a free key or at one already holding this same text, so a repeated failure
        // makes no second copy. If the first key holds another text, the next tried end in .2, .3
        // and so on.
        for (var number = 2; App.Preferences.Get(key) is { Length: > 0 } taken && taken != text; number++)
            key = $"{UnreadableKey}.{number}";
        App.Preferences.Set(key, text);
        return key;
    }

    /// <summary>Whatever goes wrong on the way, the game starts; a record that didn't load is kept for the player.</summary>
    private bool TryLoad(string stored)
    {
        try
        {
            // The order matters: reading can leave lists null, the repair replaces them, and
            // FixedNewRecord then counts their entries.
            data = SaveReader.Read(stored);
            SaveRepair.Apply(data, ConfigController.Instance);
            data.FixedNewRecord();
            if (string.IsNullOrEmpty(data.firstVersion))
                data.firstVersion = "0";
            data.isUpgradeVersion = CompareVersion(App.Version, data.firstVersion);
            return true;
        }
        catch (Exception failure)
        {
            // Done before the new record is made, because the next save overwrites the text under
            // the storage key.
            var key = KeepAside(stored);
            Log.Error("初始化失败,用新数据代替" + failure.Message);
            App.Report("The saved game could not be read. The game starts anew, and the old one is kept in the preferences as "
                + key + ".");
            SaveNoticeToast.Instance.ShowLater(new SaveNotice(SaveNoticeKind.SetAside, StorageKey, key));
            // The field may hold a half-repaired record at this point; false makes OnInit replace
            // it.
            return false;
        }
    }
}

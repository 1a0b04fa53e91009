namespace Holdout.Game.Data;

/// <summary>All of the player's progress. The fields are stored as JSON in this order, under these names.</summary>
public sealed class GameData
{
    public const int StartingGold = 100;
    public const int FullPower = 30;
    public const int RevivesPerRun = 2;

    public bool isUpgradeVersion;
    public string? firstVersion;
    public int gold;
    public int power;
    public int Level;
    public int CurrentLevelExperience;
    public int RankLevel;
    public int CurrentRankExperience;
    public List<string> oneTimeEvent = [];
    public int playTime;

    /// <summary>When the offline clock last started; see <see cref="OfflineClock"/>.</summary>
    public string? lastLoginTime;

    public int offlineExperienceMinute;
    public bool isCommentVersion;
    public int CommentStartCount;
    public int WaveNum;
    public WaveType WaveType;
    public int PassLevelCount;
    public List<BuffSaveData> buffData = [];
    public List<WeaponSaveData> weaponData = [];
    public List<WaveType> UnLockBigLevelRecord = [];
    public List<WaveType> UnLockBigLevelAnimRecord = [];

    /// <summary>The time stamp at which the running energy period began; empty while energy is full.</summary>
    public string? beginPowerRecoverTime;

    public BaseDailyAdData CoinDailyAdData = new();
    public BaseDailyAdData PowerDailyAdData = new();
    public Dictionary<string, SkillGainDataRecord> skillGainDataDict = [];
    public bool isMusicOn = true;
    public bool isSoundOn = true;
    public int WatchAd2ReliveCount = RevivesPerRun;

    public void AddOneTimeEvent(string eventName)
    {
        if (!IsContainOneTimeEvent(eventName))
            oneTimeEvent.Add(eventName);
    }

    public bool IsContainOneTimeEvent(string eventName) => oneTimeEvent.Contains(eventName);

    public void Init() => FixedNewRecord();

    /// <summary>A record without any unlocked stage counts as new and gets the starting purse.</summary>
    public void FixedNewRecord()
    {
        if (UnLockBigLevelRecord.Count == 0)
        {
            UnlockUpToCurrentStage();
            (gold, power, RankLevel) = (StartingGold, FullPower, 1);
        }

        if (UnLockBigLevelAnimRecord.Count == 0)
            UnLockBigLevelAnimRecord.AddRange(UnLockBigLevelRecord);
    }

    internal void UnlockUpToCurrentStage() =>
        UnLockBigLevelRecord = [.. Enum.GetValues<WaveType>().Where(stage => stage <= WaveType)];
}

public sealed record BuffSaveData(int level, PlayerGrowType type);

public sealed record WeaponSaveData(int level, WeaponType type);

public sealed record SkillGainDataRecord(int level);

/// <summary>One daily row of the shop. Its times are time stamps in text, empty when there is none.</summary>
public sealed class BaseDailyAdData
{
    public string? beginFreeFirstTime;
    public string? beginFreeAdTime;
    public int GetFreeByAdCount;
}

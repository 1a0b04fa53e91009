/*
 * Checks a freshly read record against the enums and the loaded tables, and changes it in place.
 * Apply runs between the parsing and the completion of new records, and hands on lists without
 * null entries, numbers within their ranges and stamps that are readable or blank. Stages,
 * progress and loadout are repaired separately, with small helpers that clamp a number or filter a
 * list. Entries that name nothing known are dropped rather than guessed.
 */
namespace Holdout.Game.Data;

/// <summary>
/// Brings a record that parsed, but would crash or wedge the game, back within the tables. What is sound stays.
/// </summary>
internal static class SaveRepair
{
    // Far beyond anything earned in play, and far enough from the limit of an int that rewards can't wrap it round.
    private const int Plenty = 1_000_000_000;

    public static void Apply(GameData data, ConfigController tables)
    {
        RepairStages(data, tables);
        RepairProgress(data, tables);
        RepairLoadout(data, tables);
        // A null list becomes an empty one, since later lookups call Contains on it directly.
        data.oneTimeEvent = Sound(data.oneTimeEvent, _ => true);
        data.beginPowerRecoverTime = SoundStamp(data.beginPowerRecoverTime);
        data.CoinDailyAdData = Sound(data.CoinDailyAdData);
        data.PowerDailyAdData = Sound(data.PowerDailyAdData);
    }

    private static void RepairStages(GameData data, ConfigController tables)
    {
        // Noted before the filtering, which can empty a damaged list too. A null list doesn't
        // match the empty pattern, so it counts as damaged, not as new.
        var looksNew = data.UnLockBigLevelRecord is [];
        data.UnLockBigLevelRecord = Sound(data.UnLockBigLevelRecord, Enum.IsDefined);
        data.UnLockBigLevelAnimRecord = Sound(data.UnLockBigLevelAnimRecord, Enum.IsDefined);
        // An unknown stage falls back to the highest one still unlocked, or to the enum's zero
        // value if none is, and starts at wave 1. This comes first because both the unlocking and
        // the wave table below depend on a valid stage.
        if (!Enum.IsDefined(data.WaveType))
            (data.WaveType, data.WaveNum) = (data.UnLockBigLevelRecord.DefaultIfEmpty().Max(), 1);

        // A damaged list must not pass for a new record's, which would reset the purse and the rank.
        if (!looksNew && data.UnLockBigLevelRecord.Count == 0)
            data.UnlockUpToCurrentStage();
        // With 12 waves in the stage's table, a stored 40 becomes 12 and a negative number 0.
        data.WaveNum = Math.Clamp(data.WaveNum, 0, tables.GetWaveConfig().WaveConfigsDic[data.WaveType].Count);
    }

    private static void RepairProgress(GameData data, ConfigController tables)
    {
        (data.gold, data.power, data.Level) = (Count(data.gold), Count(data.power), Count(data.Level));
        data.CurrentLevelExperience = Count(data.CurrentLevelExperience);
        data.CurrentRankExperience = Count(data.CurrentRankExperience);
        (data.playTime, data.PassLevelCount) = (Count(data.playTime), Count(data.PassLevelCount));
        data.offlineExperienceMinute = Math.Clamp(data.offlineExperienceMinute, 0, OfflineClock.MaxMinutes);
        data.CommentStartCount = Math.Clamp(data.CommentStartCount, 0, GameSaveController.MostStars);
        data.WatchAd2ReliveCount = Math.Clamp(data.WatchAd2ReliveCount, 0, GameData.RevivesPerRun);
        // Ranks start at 1, so a missing or zero rank is lifted to 1.
        data.RankLevel = Math.Clamp(data.RankLevel, 1, tables.GetRankConfig().HighestRank);

        // The dictionary is rebuilt from the table, which drops skills the table doesn't list. A
        // skill with 5 entries turns a stored 9 into 5; one without a record stays absent and
        // reads as level 0.
        var stored = data.skillGainDataDict ?? [];
        data.skillGainDataDict = [];
        foreach (var skill in tables.GetSkillUpGradeConfig().mSkillUpGradeConfigList)
            if (stored.GetValueOrDefault(skill.skillID.ToText()) is { } record)
                data.skillGainDataDict[skill.skillID.ToText()] = new(Math.Clamp(record.level, 0, skill.skillGainData.Count));
    }

    private static void RepairLoadout(GameData data, ConfigController tables)
    {
        // Dealing a stat card looks its type up in this table, so an unknown type would throw
        // there. Of two entries with the same type the first is kept.
        data.buffData = [.. Sound(data.buffData, it => tables.GetCardConfig().buffDictionart.ContainsKey(it.type))
            .DistinctBy(it => it.type).Select(it => it with { level = CardLevel(it.level) })];
        // Duplicates stay, as a weapon already held can be picked up again. Entries beyond the
        // pack's capacity are cut from the end.
        data.weaponData = [.. Sound(data.weaponData, it => CardController.filter.Contains(it.type))
            .Take(BackPackController.Capacity).Select(it => it with { level = CardLevel(it.level) })];
    }

    private static int Count(int value) => Math.Clamp(value, 0, Plenty);

    private static int CardLevel(int level) => Math.Clamp(level, 0, CardController.MaxLevel);

    /// <summary>
    /// Builds a new list and tests for null first, so the predicates may read an entry's fields
    /// freely.
    /// </summary>
    private static List<T> Sound<T>(List<T>? list, Predicate<T> isSound) =>
        list?.FindAll(it => it is not null && isSound(it)) ?? [];

    /// <summary>
    /// Null and readable stamps pass unchanged; other text is blanked, so that no later parse meets
    /// it.
    /// </summary>
    private static string? SoundStamp(string? text) => text is null || GameUtil.ParseTimestamp(text) is not null ? text : "";

    /// <summary>
    /// A missing row yields a usable one with no times and a count of 0.
    /// </summary>
    private static BaseDailyAdData Sound(BaseDailyAdData? row) => new()
    {
        beginFreeFirstTime = SoundStamp(row?.beginFreeFirstTime),
        beginFreeAdTime = SoundStamp(row?.beginFreeAdTime),
        GetFreeByAdCount = Count(row?.GetFreeByAdCount ?? 0),
    };
}

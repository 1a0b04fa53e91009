using System.Globalization;

namespace Holdout.Game.Data;

/// <summary>Counts the minutes since the last claim of offline experience.</summary>
public static class OfflineClock
{
    public const int MaxMinutes = 60;

    /// <summary>The stamp is local time in a form that reads back under any culture.</summary>
    public static void Restart(GameData data) =>
        (data.lastLoginTime, data.offlineExperienceMinute) = (GameUtil.LocalNow.ToString("s", CultureInfo.InvariantCulture), 0);

    /// <summary>Null when the record has no readable stamp, or one from a clock that has since been set back.</summary>
    public static int? Minutes(GameData data) =>
        DateTime.TryParse(data.lastLoginTime, CultureInfo.InvariantCulture, out var stamp) && stamp <= GameUtil.LocalNow
            ? (int)Math.Min((GameUtil.LocalNow - stamp).TotalMinutes, MaxMinutes)
            : null;
}

using System.Globalization;

namespace Holdout.Game.Framework;

/// <summary>Time texts, time stamps and the calendar day.</summary>
public static class GameUtil
{
    public static DateTime LocalNow => Clock.Calendar.GetLocalNow().DateTime;

    private static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Calendar.LocalTimeZone);

    /// <summary>"01:15" below an hour, "01:00:00" from there on.</summary>
    public static string sec_to_hms(int totalSeconds)
    {
        var (hours, rest) = Math.DivRem(Math.Max(0, totalSeconds), 3600);
        return (hours > 0 ? $"{hours:00}:" : "") + $"{rest / 60:00}:{rest % 60:00}";
    }

    public static long GetTimestampFromDateTime(DateTime dateTime) => (long)(dateTime - LocalEpoch).TotalSeconds;

    public static long GetCurrentTimestamp() => GetTimestampFromDateTime(LocalNow);

    public static DateTime GetDateTimeFromTimestamp(long timestamp) => LocalEpoch.AddSeconds(timestamp);

    /// <summary>A stored stamp's value; null for a text that is empty, no number, or no date that a calendar holds.</summary>
    public static long? ParseTimestamp(string? text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var stamp)
        && stamp < GetTimestampFromDateTime(DateTime.MaxValue) ? stamp : null;

    /// <summary>True when <paramref name="d2"/> is on a later calendar day.</summary>
    public static bool IsOverDays(DateTime d1, DateTime d2) => d2.Date > d1.Date;

    public static DateTime ParseToDateTime(string? str, DateTime defaultDate) =>
        DateTime.TryParse(str, out var date) ? date : defaultDate;

    public static Vector2 GetUICanvasSize() => UIManager.InstanceNotAutoCreate?.GetCanvasActiveSize() ?? Display.Size;

    /// <summary>Whether the screen has a notch. None of ours does.</summary>
    public static bool IsiPhoneX_New() => false;

    /// <summary>A number as the player or a stored text sees it, whatever the system's culture.</summary>
    public static string ToText(this IFormattable number) =>
        number.ToString(number is float ? "G7" : null, CultureInfo.InvariantCulture);
}

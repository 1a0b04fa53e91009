/*
 * Turns a locale's text into one of the game's languages by its first part, and for Chinese by
 * script or region as well; a language it doesn't list, or an empty locale, gives Unknown.
 */
namespace Holdout.Desktop;

/// <summary>Reads the device language from the system's locale.</summary>
public static class SystemLanguage
{
    /// <summary>
    /// In order of precedence: LC_ALL overrides LC_MESSAGES, which overrides LANG.
    /// </summary>
    private static readonly string[] UnixVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The locale for messages: the first of the environment's variables for it that is set.</summary>
    public static string UnixLocale(Func<string, string?> environment) =>
        UnixVariables.Select(environment).FirstOrDefault(it => !string.IsNullOrEmpty(it)) ?? "";

    /// <summary>Takes both "zh_TW.UTF-8" and "zh-Hant-TW".</summary>
    public static DeviceLanguage FromLocale(string locale)
    {
        // "zh_TW.UTF-8" becomes zh, tw, utf, 8.
        var parts = locale.ToLowerInvariant().Split('_', '-', '.', '@');
        return parts[0] switch
        {
            "zh" => IsTraditional(parts) ? DeviceLanguage.ChineseTraditional : DeviceLanguage.ChineseSimplified,
            "en" => DeviceLanguage.English,
            "ja" => DeviceLanguage.Japanese,
            "ko" => DeviceLanguage.Korean,
            "th" => DeviceLanguage.Thai,
            "vi" => DeviceLanguage.Vietnamese,
            "id" => DeviceLanguage.Indonesian,
            "es" => DeviceLanguage.Spanish,
            "pt" => DeviceLanguage.Portuguese,
            "fr" => DeviceLanguage.French,
            "ru" => DeviceLanguage.Russian,
            "de" => DeviceLanguage.German,
            "he" or "iw" => DeviceLanguage.Hebrew,
            _ => DeviceLanguage.Unknown,
        };
    }

    /// <summary>
    /// A named script outranks the region: zh-Hans-HK is simplified though it holds "hk", zh-TW is
    /// traditional, and plain "zh" is simplified.
    /// </summary>
    private static bool IsTraditional(string[] parts) =>
        !parts.Contains("hans") && parts.Any(it => it is "hant" or "tw" or "hk" or "mo");
}

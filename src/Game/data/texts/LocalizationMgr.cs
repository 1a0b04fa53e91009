/*
 * Keeps the texts in one dictionary per language and looks keys up in the current one.
 * ExcelDataMgr fills it through AddLanguage, CheckSystemLanguage or ChangeLanguage picks the
 * language, and GetString and Localized then read from it. The current language is held as the
 * name of a LanguageName member, which is also the key of its dictionary. Until texts are added,
 * IsInit is false and lookups give null, or the key itself through Localized.
 */
using System.Globalization;

namespace Holdout.Game.Data;

public enum LanguageName
{
    c_english,
    c_chs,
    c_cht,
    c_japanese,
    c_korean,
    c_thai,
    c_vietnamese,
    c_indonesia,
    c_spanish,
    c_portuguese,
    c_french,
    c_russian,
    c_german,
}

/// <summary>The texts by language and key. No other language stands in for a missing text.</summary>
public static class LocalizationMgr
{
    public static Action? OnLocalLize;

    private static readonly Dictionary<string, Dictionary<string, string>> m_AllLanguage = [];

    // Labels ask for their text on every drawn frame, so a missing one is told once per language.
    private static readonly HashSet<(string Language, string Key)> missingTold = [];
    private static string currentLanguageName = nameof(LanguageName.c_english);

    public static DeviceLanguage currentSysLanguage { get; private set; }
    public static bool isFirst { get; private set; } = true;

    public static string? GetString(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        var text = m_AllLanguage.GetValueOrDefault(currentLanguageName)?.GetValueOrDefault(key);
        if (text is null && missingTold.Add((currentLanguageName, key)))
            Log.Error(key + " 当前语言没有配置");
        return text;
    }

    /// <summary>What the player is shown for a key: its text, or the key itself when it has none.</summary>
    public static string Localized(this string key) => GetString(key) ?? key;

    /// <summary>
    /// The text serves as the format: "Wave {0}" with 3 gives "Wave 3". The invariant culture
    /// writes 1.5 with a point on every device.
    /// </summary>
    public static string Localized(this string key, object? value) =>
        string.Format(CultureInfo.InvariantCulture, key.Localized(), value);

    /// <summary>The first text of a key wins.</summary>
    public static void AddLanguage(string LanguageType, string key, string value)
    {
        // TryAdd succeeds only for the first key of a language, so the new language is logged once
        // and later calls reuse its dictionary.
        if (m_AllLanguage.TryAdd(LanguageType, []))
            Log.Info("获取配置表语言类型" + LanguageType);
        if (!m_AllLanguage[LanguageType].TryAdd(key, value))
            Log.Info($"{LanguageType}重复添加了语言key值-->key:{key},value:{value}");
    }

    public static void CheckSystemLanguage(bool isFirst)
    {
        (currentSysLanguage, LocalizationMgr.isFirst) = (App.Device.Language, isFirst);
        Log.Info($"检测到当前的系统语言是{currentSysLanguage}");
        // Hebrew keeps the language already chosen, and a device language without an arm of its
        // own gets English.
        ChangeLanguage(currentSysLanguage switch
        {
            DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => LanguageName.c_chs,
            DeviceLanguage.ChineseTraditional => LanguageName.c_cht,
            DeviceLanguage.Japanese => LanguageName.c_japanese,
            DeviceLanguage.Korean => LanguageName.c_korean,
            DeviceLanguage.Thai => LanguageName.c_thai,
            DeviceLanguage.Vietnamese => LanguageName.c_vietnamese,
            DeviceLanguage.Indonesian => LanguageName.c_indonesia,
            DeviceLanguage.Spanish => LanguageName.c_spanish,
            DeviceLanguage.Portuguese => LanguageName.c_portuguese,
            DeviceLanguage.French => LanguageName.c_french,
            DeviceLanguage.Russian => LanguageName.c_russian,
            DeviceLanguage.Hebrew => GetCurrentLanguageType(),
            _ => LanguageName.c_english,
        });
    }

    /// <summary>
    /// LocalizationText looks its key up whenever its Text is read, so it follows the change
    /// without being told.
    /// </summary>
    public static void ChangeLanguage(LanguageName language) => currentLanguageName = language.ToString();

    public static string GetCurrentLanguageName() => currentLanguageName;

    public static LanguageName GetCurrentLanguageType() => Enum.Parse<LanguageName>(currentLanguageName);

    /// <summary>
    /// The chosen language and the record of keys already reported as missing stay.
    /// </summary>
    public static void Clear() => m_AllLanguage.Clear();

    public static bool IsInit() => m_AllLanguage.Count > 0;

    /// <summary>Adds a key to every language: the text of another key, used as a format for one value.</summary>
    public static void DynamicAddKeyToAllLauguage(string originalKey, string targetKey, string targetvalue)
    {
        foreach (var language in Enum.GetNames<LanguageName>())
        {
            // The try stands inside the loop, so a language that is not loaded, lacks originalKey
            // or has a text asking for a second value, such as {1}, is logged and the others still
            // get the key.
            try
            {
                var texts = m_AllLanguage[language];
                // A key that is already there keeps its text. Otherwise "{0} coins" and "50" store
                // "50 coins".
                if (texts.ContainsKey(targetKey))
                    Log.Info("动态添加多语言:重复添加了语言key值-->key:" + targetKey);
                else
                    texts[targetKey] = string.Format(CultureInfo.InvariantCulture, texts[originalKey], targetvalue);
            }
            catch (Exception failure) when (failure is KeyNotFoundException or FormatException)
            {
                Log.Error($"动态添加多语言出错originalKey: {originalKey},targetKey:{targetKey},targetvalue:{targetvalue}");
            }
        }
    }
}

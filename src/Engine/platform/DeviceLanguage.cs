namespace Holdout.Engine;

/// <summary>The language that a device is set to.</summary>
public enum DeviceLanguage
{
    Unknown,
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Korean,
    Thai,
    Vietnamese,
    Indonesian,
    Spanish,
    Portuguese,
    French,
    Russian,
    German,
    Hebrew,
}

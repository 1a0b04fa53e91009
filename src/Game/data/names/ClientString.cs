namespace Holdout.Game.Data;

/// <summary>A few words that are translated in code.</summary>
public static class ClientString
{
    public static readonly IReadOnlyDictionary<string, string> LocalizationDict =
        new Dictionary<string, string> { ["Help"] = "帮助", ["Like"] = "点赞" };
}

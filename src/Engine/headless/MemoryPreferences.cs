namespace Holdout.Engine;

/// <summary>Preferences that last as long as the process.</summary>
public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>Makes writes fail as on a full disk.</summary>
    public bool IsReadOnly { get; set; }

    public string Get(string key) => Values.GetValueOrDefault(key, "");

    public bool Set(string key, string value)
    {
        if (!IsReadOnly)
            Values[key] = value;
        return !IsReadOnly;
    }
}

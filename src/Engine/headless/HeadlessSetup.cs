using System.Reflection;

namespace Holdout.Engine;

/// <summary>The device under a <see cref="HeadlessHost"/>. Give a second host the same one to launch the game again.</summary>
public sealed record HeadlessSetup
{
    public int Seed { get; init; } = 1;
    public MemoryPreferences Preferences { get; init; } = new();
    public HeadlessDevice Device { get; init; } = new();
    public ManualCalendar Calendar { get; init; } = new();
    public Vector2 ScreenSize { get; init; } = Platform.DesignSize;
    public string ContentFolder { get; init; } = Platform.ShippedContent;

    /// <summary>The assemblies whose static state starts afresh; see <see cref="StaticState"/>.</summary>
    public IReadOnlyList<Assembly> GameAssemblies { get; init; } = [];
}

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

public sealed class HeadlessDevice : IDevice
{
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;
    public DeviceKind Kind { get; set; }
    public float Dpi { get; set; } = 160;
    public bool FullScreen { get; set; }
    public GraphicsInfo Graphics { get; } = new();
    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string link) => OpenedLinks.Add(link);
}

/// <summary>A calendar that moves only when told to, in either direction.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}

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

    /// <summary>Where files that a test gives the game tell of the player's progress; by default, into the reports.</summary>
    public SaveNotices? Notices { get; init; }

    /// <summary>The assemblies whose static state starts afresh; see <see cref="StaticState"/>.</summary>
    public IReadOnlyList<Assembly> GameAssemblies { get; init; } = [];
}

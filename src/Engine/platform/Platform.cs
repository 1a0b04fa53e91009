namespace Holdout.Engine;

/// <summary>What a host gives a <see cref="World"/>.</summary>
public sealed record Platform
{
    public static readonly Vector2 DesignSize = new(1080, 1920);
    public static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "content");

    public required IPreferences Preferences { get; init; }
    public required IDevice Device { get; init; }
    public string ContentFolder { get; init; } = ShippedContent;
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();
    public Vector2 ScreenSize { get; init; } = DesignSize;

    /// <summary>Takes one line for the player about a fault that the game got over.</summary>
    public Action<string> Report { get; init; } = _ => { };

    /// <summary>What the files that hold the player's progress have to say, for the game to show.</summary>
    public SaveNotices Notices { get; init; } = SaveNotices.None;
}

namespace Holdout.Engine;

/// <summary>What the player is doing in this frame: nothing, while a <see cref="ScreenCover"/> is up.</summary>
public static class Input
{
    public static IReadOnlyList<Touch> Touches => World.Current.IsCovered ? Array.Empty<Touch>() : World.Current.Input.Touches;

    /// <summary>The horizontal and vertical axes, each -1, 0 or 1, from W, A, S and D.</summary>
    public static Vector2 Axes => new(Axis(Key.A, Key.D), Axis(Key.S, Key.W));

    public static bool IsHeld(Key key) => !World.Current.IsCovered && World.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key) => !World.Current.IsCovered && World.Current.Input.WasPressed(key);

    private static int Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}

namespace Holdout.Game.Screens;

/// <summary>The room that the lobby leaves for a screen's notch.</summary>
internal static class Notch
{
    private const float Height = 88;

    /// <summary>Zero on a screen without one.</summary>
    public static Vector2 Inset => new(0, GameUtil.IsiPhoneX_New() ? Height : 0);
}

namespace Holdout.Engine;

/// <summary>The screen as the game sees it: pixels from the bottom left, whatever the window's real size.</summary>
public static class Display
{
    public static Vector2 Size => World.Current.Platform.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}

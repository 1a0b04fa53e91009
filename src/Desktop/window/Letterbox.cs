using System.Drawing;

namespace Holdout.Desktop;

/// <summary>Where the game's screen lies in a window, in the window's pixels from its top left.</summary>
public readonly record struct Letterbox(Rectangle Area, Vector2 ScreenSize)
{
    /// <summary>The largest area of the screen's shape, in the middle of the window.</summary>
    public static Letterbox Fit(Vector2 screenSize, Size window)
    {
        var scaled = screenSize * Math.Min(window.Width / screenSize.X, window.Height / screenSize.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(scaled.X)), Math.Max(1, (int)MathF.Round(scaled.Y)));
        return new Letterbox(new Rectangle((window.Width - width) / 2, (window.Height - height) / 2, width, height), screenSize);
    }

    /// <summary>The middle of a window's pixel as the game sees it: from the bottom left of its screen.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2((x + 0.5f - Area.Left) / Area.Width, (Area.Bottom - y - 0.5f) / Area.Height) * ScreenSize;

    /// <summary>The window's pixels under a rectangle of the game's screen, never reaching into the bars.</summary>
    public Rectangle ToWindow(Rect rect)
    {
        var (low, high) = (Pixels(rect.Min), Pixels(rect.Max));
        return Rectangle.FromLTRB(Area.Left + low.X, Area.Bottom - high.Y, Area.Left + high.X, Area.Bottom - low.Y);
    }

    private Point Pixels(Vector2 point)
    {
        var share = Vector2.Clamp(point / ScreenSize, Vector2.Zero, Vector2.One);
        return new Point((int)MathF.Round(share.X * Area.Width), (int)MathF.Round(share.Y * Area.Height));
    }
}

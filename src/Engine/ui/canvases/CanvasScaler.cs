namespace Holdout.Engine.UI;

/// <summary>Scales a root canvas so that the screen's width (match 0) or height (match 1) is that of the design.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = Platform.DesignSize;
    public float Match { get; set; }

    public float Factor =>
        MathF.Pow(Display.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Display.Height / ReferenceSize.Y, Match);
}

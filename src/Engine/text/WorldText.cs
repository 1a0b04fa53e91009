/*
 * Draws a string centred on its object, laid out anew from the current properties at each draw, so
 * a changed text, size or colour needs no further call.
 */
namespace Holdout.Engine;

/// <summary>A short outlined text centred on an object in the world.</summary>
public sealed class WorldText : Renderer, IColored
{
    /// <summary>
    /// Reaches 200 to each side and 80 up and down from the object's origin, before scaling to
    /// units.
    /// </summary>
    private static readonly Rect Box = new(-200, -80, 400, 160);
    private static readonly Matrix3x2 ToUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>In design pixels.</summary>
    public float Size { get; set; } = 44;

    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Black;

    public override Rect WorldBounds => Box.Transformed(ToUnits * Transform.World);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        layout.Set(Text, Size, Box, TextAlign.Center);
        layout.Draw(list, ToUnits * Transform.World * worldToScreen, Color, Outline);
    }
}

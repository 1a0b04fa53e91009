namespace Holdout.Engine.UI;

/// <summary>A text that wraps and shrinks to fit its rectangle.</summary>
public class Label : Graphic
{
    private readonly TextLayout layout = new();

    /// <summary>Raised after the text was laid out anew.</summary>
    public event Action? Rebuilt;

    public virtual string Text { get; set; } = "";
    public float FontSize { get; set; } = 40;
    public TextAlign Align { get; set; }
    public Color Outline { get; set; } = Color.Clear;

    public TextLayout Layout
    {
        get
        {
            if (LayOut() && Rebuilt is not null)
            {
                // A listener may change the text, and the old one must not show for a frame.
                Rebuilt();
                LayOut();
            }

            return layout;
        }
    }

    internal override Rect Measure() => Layout.Bounds;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color) =>
        layout.Draw(list, toScreen, color, Outline);

    private bool LayOut() => layout.Set(Text, FontSize, UiRect.Rect, Align);
}

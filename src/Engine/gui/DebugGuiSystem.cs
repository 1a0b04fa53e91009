/*
 * Turns the GUI calls made by the hooks into a list of panels and texts in screen coordinates,
 * which DrawOverlay later replays in order. The layout phase empties the list, reads the pointer
 * events and only then runs the hooks, so that clicks, drags and wheel turns are ready when
 * controls ask for them. Matrix, Clip and Layout are the state that controls share while they run.
 */
namespace Holdout.Engine;

/// <summary>Calls the debug GUI hooks at the end of each frame, and keeps what they drew until the next.</summary>
internal sealed class DebugGuiSystem : WorldSystem
{
    private readonly List<(Rect Area, Rect? Clip, Color Color, TextLayout? Text)> drawn = [];
    private readonly List<TextLayout> layouts = [];
    private Vector2? grabbedAt;
    private Vector2? clickedAt;
    private Vector2 pointer;
    private float wheel;

    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;
    public Rect? Clip { get; set; }
    public (Rect Free, bool IsRow, Rect Used) Layout { get; set; }

    /// <summary>
    /// Flips y, since GUI coordinates run down and the screen's run up: on a screen 720 high, under
    /// an identity matrix, y = 20 becomes 700.
    /// </summary>
    private Matrix3x2 ToScreen => Matrix * new Matrix3x2(1, 0, 0, -1, 0, Display.Height);

    public bool Covers(Vector2 screenPoint)
    {
        // Only panels count, so a text outside them covers nothing.
        foreach (var item in drawn)
            if (item.Text is null && item.Area.Contains(screenPoint) && item.Clip?.Contains(screenPoint) != false)
                return true;
        return false;
    }

    public void Panel(Rect rect, Color color) =>
        drawn.Add((rect.Transformed(ToScreen), Clip?.Transformed(ToScreen), color, null));

    public void Text(Rect rect, string text, float size, Color color, TextAlign align)
    {
        if (Clip?.Overlaps(rect) == false)
            return;
        // Each layout belongs to a position in the list and is used again in later frames, so a
        // panel's position leaves its layout idle.
        while (layouts.Count <= drawn.Count)
            layouts.Add(new TextLayout());
        var (layout, area) = (layouts[drawn.Count], rect.Transformed(ToScreen));
        layout.Set(text, size * Matrix.M11, area, align);
        drawn.Add((area, Clip?.Transformed(ToScreen), color, layout));
    }

    public bool WasClicked(Rect rect) => clickedAt is { } point && Holds(rect, point);

    public float WheelOver(Rect rect) => Holds(rect, pointer) ? wheel : 0;

    /// <summary>How far a handle that is being held has been moved in this frame.</summary>
    public Vector2 DragOf(Rect handle)
    {
        if (grabbedAt is not { } grip || !Holds(handle, grip))
            return Vector2.Zero;
        // The grip follows the pointer, so the next frame counts only new movement and still finds
        // the grip on the moved handle.
        grabbedAt = pointer;
        return (pointer - grip) / new Vector2(Matrix.M11, -Matrix.M22);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Layout)
            return;
        drawn.Clear();
        ReadInput(World.Current.Input.PointerEvents);
        World.Current.Scene.GuiHooks.Run();
    }

    protected internal override void DrawOverlay(DrawList list)
    {
        foreach (var (area, clip, color, text) in drawn)
        {
            list.Clip = clip;
            if (text is null)
                list.Add(Texture.White, area, new Rect(0, 0, 1, 1), Matrix3x2.Identity, color.Pack());
            else
                text.Draw(list, Matrix3x2.Identity, color, Color.Clear);
        }

        list.Clip = null;
    }

    private bool Holds(Rect rect, Vector2 screenPoint) =>
        rect.Intersect(Clip ?? rect).Transformed(ToScreen).Contains(screenPoint);

    private void ReadInput(IReadOnlyList<PointerInput> inputs)
    {
        (clickedAt, wheel) = (null, 0);
        for (var i = 0; i < inputs.Count; i++)
        {
            (pointer, wheel) = (inputs[i].Position, wheel + inputs[i].Wheel);
            if (inputs[i].Action == PointerAction.Release)
                clickedAt = pointer;
            // A press takes hold; anything else but a move or wheel turn lets go.
            if (inputs[i].Action is not (PointerAction.Move or PointerAction.Wheel))
                grabbedAt = inputs[i].Action == PointerAction.Press ? pointer : null;
        }
    }
}

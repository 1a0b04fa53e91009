/*
 * Moves the content by changing its anchored height through Offset, which keeps it in bounds.
 * OnPointer applies drags and wheel turns as they arrive, and OnLateFrame measures the speed while
 * held and lets the content glide on afterwards.
 */
namespace Holdout.Engine.UI;

/// <summary>Lets its content, hung from its top edge, be dragged, flung and wheeled up and down.</summary>
public sealed class ScrollView : PointerHandler
{
    private const float WheelStep = 160;
    private const float Glide = 0.93f;

    private bool held;
    private float speed;
    private float lastOffset;

    public UiRect? Content { get; set; }

    public override PointerKind Wanted => PointerKind.Drags | PointerKind.Scroll;

    private float Offset
    {
        get => Content?.AnchoredPosition.Y ?? 0;
        // Content 1000 high in a view of 600 can move from 0 to 400; content shorter than the view
        // stays at 0.
        set => Content?.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Math.Max(0, Content.Size.Y - UiRect.Size.Y)));
    }

    public override void OnPointer(PointerEvent e)
    {
        held = e.Kind is PointerKind.BeginDrag or PointerKind.Drag;
        if (e.Kind == PointerKind.Drag)
            Offset += (ToLocal(e.Position) - ToLocal(e.Position - e.Delta)).Y;
        else if (e.Kind == PointerKind.Scroll)
            Offset -= e.Delta.Y * WheelStep;
        else if (e.Kind == PointerKind.PrepareDrag)
            speed = 0;
    }

    protected override void OnLateFrame()
    {
        // While held, speed moves halfway to the last frame's movement, which smooths out jerks.
        // Once released it decays every frame: 10, 9.3, 8.649.
        if (held)
            speed = float.Lerp(speed, Offset - lastOffset, 0.5f);
        else
            Offset += speed *= Glide;
        lastOffset = Offset;
    }

    protected override void OnDisabled() => (held, speed) = (false, 0);
}

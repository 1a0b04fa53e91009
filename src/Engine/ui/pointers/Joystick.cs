namespace Holdout.Engine.UI;

/// <summary>An on-screen stick. Its ring jumps to wherever its area is pressed and goes home when it is let go.</summary>
public sealed class Joystick : PointerHandler
{
    private const float DeadZone = 0.1f;

    private Vector2 home;

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>A child of the joystick, with the knob as its own child.</summary>
    public UiRect Ring { get; set; } = null!;

    public UiRect Knob { get; set; } = null!;
    public float Travel { get; set; } = 90;

    /// <summary>Horizontal and vertical, at most 1 long.</summary>
    public Vector2 Axes { get; private set; }

    public override PointerKind Wanted => PointerKind.Down | PointerKind.Up | PointerKind.Drags;

    public void Recenter() => (Axes, Knob.LocalPosition, Ring.AnchoredPosition) = (Vector2.Zero, Vector2.Zero, home);

    public override void OnPointer(PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerKind.Down:
                Ring.LocalPosition = ToLocal(e.Position);
                Pressed?.Invoke();
                break;
            case PointerKind.Drag:
                Knob.LocalPosition = Vector2.Zero.MoveTowards(ToLocal(e.Position) - Ring.LocalPosition, Travel);
                Axes = Knob.LocalPosition.Length() < DeadZone * Travel ? Vector2.Zero : Knob.LocalPosition / Travel;
                break;
            case PointerKind.Up:
                Recenter();
                Released?.Invoke();
                break;
        }
    }

    protected override void OnCreate() => home = Ring.AnchoredPosition;

    protected override void OnDisabled() => Recenter();
}

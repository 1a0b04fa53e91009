/*
 * Turns the pointer events that PointerRouter sends into a tint on the target graphic and a
 * Clicked event. Down and Click count only while Interactable is set, which is read anew at each
 * event.
 */
namespace Holdout.Engine.UI;

/// <summary>How a button tints its graphic.</summary>
public sealed record ButtonColors(Color Normal, Color Pressed, float Multiplier = 1, float FadeSeconds = 0.08f)
{
    public Color For(bool pressed) => (pressed ? Pressed : Normal) * Multiplier;
}

/// <summary>Raises <see cref="Clicked"/> when it is pressed and released while interactable.</summary>
public class Button : PointerHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;
    public Graphic? TargetGraphic { get; set; }
    public ButtonColors Colors { get; set; } = new(Color.White, new Color(0.85f, 0.85f, 0.85f));

    public override PointerKind Wanted => PointerKind.Presses | PointerKind.Hovers;

    public void RemoveAllListeners() => Clicked = null;

    public override void OnPointer(PointerEvent e)
    {
        // Up is handled even when the button is not interactable, so one switched off while held
        // still loses its pressed tint.
        if (e.Kind == PointerKind.Up || (e.Kind == PointerKind.Down && Interactable))
            TargetGraphic?.FadeTint(Colors.For(pressed: e.Kind == PointerKind.Down), Colors.FadeSeconds);
        else if (e.Kind == PointerKind.Click && Interactable)
            Clicked?.Invoke();
    }

    /// <summary>
    /// Zero seconds sets the tint at once, ending a running fade, so the button is not still tinted
    /// when enabled again.
    /// </summary>
    protected override void OnDisabled() => TargetGraphic?.FadeTint(Colors.For(pressed: false), 0);
}

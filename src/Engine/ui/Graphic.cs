namespace Holdout.Engine.UI;

/// <summary>Something that a canvas draws and that pointers can hit. This base draws nothing.</summary>
public class Graphic : Component, IColored
{
    private Tween? tintFade;

    public Color Color { get; set; } = Color.White;

    /// <summary>A passing colour on top of <see cref="Color"/>, such as a pressed button's.</summary>
    public Color Tint { get; private set; } = Color.White;

    public Material? Material { get; set; }
    public bool TakesPointer { get; set; }

    /// <summary>Changes <see cref="Tint"/> over real seconds, or at once for none.</summary>
    public void FadeTint(Color to, float seconds)
    {
        tintFade?.Kill();
        if (seconds <= 0)
            Tint = to;
        else
            tintFade = TweenTint(to, seconds).Unscaled();
    }

    /// <summary>What the drawing covers, in the object's own space.</summary>
    internal virtual Rect Measure() => UiRect.Rect;

    protected internal virtual void Draw(DrawList list, in Matrix3x2 toScreen, Color color) { }

    private ColorTween<Graphic> TweenTint(Color to, float seconds) =>
        new(this, to, seconds, static it => it.Tint, static (it, value) => it.Tint = value);
}

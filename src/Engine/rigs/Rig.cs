namespace Holdout.Engine;

/// <summary>Draws an animated cut-out skeleton in the world.</summary>
public sealed class Rig : Renderer, IAnimated
{
    // Clips swing a little beyond the rest pose.
    private static readonly Matrix3x2 Leeway = Matrix3x2.CreateScale(1.5f);

    private int animationSlot = -1;

    public RigPlayer Player { get; set; } = new();
    public Color Tint { get; set; } = Color.White;

    /// <summary>Mirrors or stretches the drawing alone; the object's children are not affected.</summary>
    public float ScaleX { get; set; } = 1;

    public override Rect WorldBounds => Player.Data.Bounds.Transformed(Leeway * Transform.World);

    ref int IAnimated.Slot => ref animationSlot;

    void IAnimated.Animate(float seconds) => Player.Advance(seconds);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        Player.Draw(list, Matrix3x2.CreateScale(ScaleX, 1) * Transform.World * worldToScreen, Tint);
}

namespace Holdout.Engine.UI;

/// <summary>Shows an animated rig on a canvas, at its design size, standing on the object's pivot.</summary>
public sealed class RigPicture : Graphic, IAnimated
{
    private static readonly Matrix3x2 ToPixels = Matrix3x2.CreateScale(Sprite.PixelsPerUnit);

    private int animationSlot = -1;

    public RigPlayer Player { get; set; } = new();

    /// <summary>The clip that loops from the first frame on, if any.</summary>
    public string? FirstClip { get; set; }

    ref int IAnimated.Slot => ref animationSlot;

    void IAnimated.Animate(float seconds) => Player.Advance(seconds);

    internal override Rect Measure() => Player.Data.Bounds.Transformed(ToPixels);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color) =>
        Player.Draw(list, ToPixels * toScreen, color);

    protected override void OnCreate()
    {
        if (FirstClip is not null)
            Player.Play(0, FirstClip, loop: true);
    }
}

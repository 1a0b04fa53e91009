namespace Holdout.Engine;

/// <summary>A round trigger. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleTrigger : Trigger
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Measure()
    {
        ref readonly var world = ref Transform.World;
        var (across, up) = (new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
        var scale = MathF.Sqrt(Math.Max(across.LengthSquared(), up.LengthSquared()));
        return new Shape(this, Vector2.Transform(Offset, world), Vector2.Zero, Vector2.Zero, Radius * scale);
    }
}

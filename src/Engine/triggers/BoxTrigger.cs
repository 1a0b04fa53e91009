/*
 * Measures a box as a centre and two half sides taken from the world matrix, so it turns, scales
 * and skews with its object.
 */
namespace Holdout.Engine;

/// <summary>A rectangular trigger.</summary>
public sealed class BoxTrigger : Trigger
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Measure()
    {
        ref readonly var world = ref Transform.World;
        return new Shape(this, Vector2.Transform(Offset, world),
            new Vector2(world.M11, world.M12) * (Size.X / 2), new Vector2(world.M21, world.M22) * (Size.Y / 2), 0);
    }
}

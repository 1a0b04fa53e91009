namespace Holdout.Playtest;

/// <summary>Something to keep away from: a turned box with rounded corners, which is taken to hold its course.</summary>
internal readonly record struct Hazard(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius, Vector2 Velocity = default)
{
    public static Hazard Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static Hazard Of(Trigger trigger)
    {
        var (place, center) = (trigger.Transform, trigger.Transform.ToWorld(trigger.Offset));
        var (right, up) = (place.ToWorld(Vector2.UnitX) - place.Position, place.ToWorld(Vector2.UnitY) - place.Position);
        return trigger is BoxTrigger box
            ? new Hazard(center, right.Normalized(), box.Size / 2 * new Vector2(right.Length(), up.Length()), 0)
            : Circle(center, ((CircleTrigger)trigger).Radius * right.Length());
    }

    /// <summary>How far a point will be from its edge; negative or zero inside.</summary>
    public float Gap(Vector2 point, float seconds)
    {
        var offset = point - Center - Velocity * seconds;
        var local = new Vector2(Vector2.Dot(offset, Axis), offset.Y * Axis.X - offset.X * Axis.Y);
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length() - Radius;
    }
}

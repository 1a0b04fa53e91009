namespace Holdout.Engine;

/// <summary>A trigger as it lies in the world this frame: a circle, or a box given by its two half sides.</summary>
internal readonly record struct Shape(Trigger Trigger, Vector2 Center, Vector2 HalfX, Vector2 HalfY, float Radius)
{
    /// <summary>Half the size of the upright rectangle around the shape.</summary>
    public Vector2 Reach { get; } = Vector2.Abs(HalfX) + Vector2.Abs(HalfY) + new Vector2(Radius);

    public bool Touches(in Shape other)
    {
        var gap = other.Center - Center;
        if (Math.Abs(gap.X) > Reach.X + other.Reach.X || Math.Abs(gap.Y) > Reach.Y + other.Reach.Y)
            return false;
        if (other.Radius > 0)
            return Vector2.DistanceSquared(gap, Nearest(gap)) <= (Radius + other.Radius) * (Radius + other.Radius);
        if (Radius > 0)
            return other.Touches(this);
        return !Parted(other, HalfX) && !Parted(other, HalfY) && !Parted(other, other.HalfX) && !Parted(other, other.HalfY);
    }

    private static Vector2 Along(Vector2 half, Vector2 point) =>
        half == Vector2.Zero ? half : half * Math.Clamp(Vector2.Dot(point, half) / half.LengthSquared(), -1, 1);

    private Vector2 Nearest(Vector2 point) => Along(HalfX, point) + Along(HalfY, point);

    private float Extent(Vector2 axis) => Math.Abs(Vector2.Dot(HalfX, axis)) + Math.Abs(Vector2.Dot(HalfY, axis));

    private bool Parted(in Shape other, Vector2 axis) =>
        Math.Abs(Vector2.Dot(other.Center - Center, axis)) > Extent(axis) + other.Extent(axis);
}

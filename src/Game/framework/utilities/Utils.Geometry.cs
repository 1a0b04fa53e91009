namespace Holdout.Game.Framework;

// The helpers that work on points, lines and angles.
public static partial class Utils
{
    public static Vector2 RotationOfVectors(float degrees) => Maths.Direction(degrees);

    /// <summary>The world point under a screen point, at depth <paramref name="z"/>.</summary>
    public static Vector3 PointVec2ToVec3(Vector3 vec2, float z) => new(Camera.Main!.ScreenToWorld(vec2.AsVector2()), z);

    public static bool CheckInView(float x, float y, float width, float height) => x > 0 && x < width && y > 0 && y < height;

    /// <summary>A point outside the rectangle is drawn in towards the centre until it lies on the border.</summary>
    public static Vector2 CalculateIntersectionBetter(float x, float y, float width, float height)
    {
        if (CheckInView(x, y, width, height))
            return new Vector2(x, y);
        var centre = new Vector2(width, height) / 2;
        var offset = new Vector2(x, y) - centre;
        return centre + offset / Math.Max(Math.Abs(offset.X) / centre.X, Math.Abs(offset.Y) / centre.Y);
    }

    public static Vector3 GetBetweenPointInPercentage(Vector3 start, Vector3 end, float percent) =>
        Vector3.Lerp(start, end, percent);

    public static Vector3 GetBetweenPointInLength(Vector3 start, Vector3 end, float distance) =>
        start == end ? start : start + Vector3.Normalize(end - start) * distance;

    public static bool IsPointInPolygon(Vector2 point, Vector2[] polygon)
    {
        var inside = false;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[i == 0 ? ^1 : i - 1]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }

    /// <summary>
    /// Seen from above: the angle, 0 to 180, between where <paramref name="me"/> faces and where the target is.
    /// </summary>
    public static float CheckTargetDirForMe(Transform target, Transform me)
    {
        var toTarget = new Vector2(target.Depth - me.Depth, target.Position.X - me.Position.X);
        return toTarget == Vector2.Zero ? 0 : Math.Abs(toTarget.Rotated(-me.Yaw).Angle());
    }
}

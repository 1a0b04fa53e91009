namespace Holdout.Game.Framework;

/// <summary>Random draws, plane geometry and scene-tree helpers.</summary>
public static partial class Utils
{
    public static int GetRandom(int max) => Rng.Range(0, max);

    public static float GetRandom(float max) => Rng.Range(0, max);

    /// <summary>The maximum is excluded; equal bounds give that value.</summary>
    public static int GetRandom(int min, int max) => Rng.Range(min, max);

    public static float GetRandom(float min, float max) => Rng.Range(min, max);

    public static Vector2 GetRandom(Vector2 min, Vector2 max) => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));

    public static bool LuckDraw(float probability) => probability >= 1 || (probability > 0 && GetRandom(1f) <= probability);

    /// <summary>A chance in percent.</summary>
    public static bool LuckDraw(int probability) => LuckDraw(probability, 100);

    public static bool LuckDraw(int numerator, int denominator) =>
        numerator >= denominator || (numerator > 0 && GetRandom(denominator) < numerator);

    public static bool DrawACard(float moleculem, float denominator) => GetRandom(denominator) < moleculem;

    /// <summary>One of the rows, each as likely as its weight; null when no row has any.</summary>
    public static T? DrawWeighted<T>(List<T> rows, Func<T, int> weightOf) where T : class
    {
        var roll = GetRandom(rows.Sum(weightOf));
        foreach (var row in rows)
            if ((roll -= weightOf(row)) < 0)
                return row;
        return null;
    }

    public static float GetMax(float a, float b) => Math.Max(a, b);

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

    public static Vector3 GetBetweenPointInPercentage(Vector3 start, Vector3 end, float percent) => Vector3.Lerp(start, end, percent);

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

    /// <summary>Seen from above: the angle, 0 to 180, between where <paramref name="me"/> faces and where the target is.</summary>
    public static float CheckTargetDirForMe(Transform target, Transform me)
    {
        var toTarget = new Vector2(target.Depth - me.Depth, target.Position.X - me.Position.X);
        return toTarget == Vector2.Zero ? 0 : Math.Abs(toTarget.Rotated(-me.Yaw).Angle());
    }

    /// <summary>Shared waits of scaled time.</summary>
    public static class Coroutines
    {
        public static readonly Wait waiteSecond1 = Wait.Seconds(1);
        public static readonly Wait waiteSecond2 = Wait.Seconds(2);
        public static readonly Wait waiteSecond3 = Wait.Seconds(3);
    }
}

/*
 * Rectangles built through Between, as Intersect and Union are, never have a negative size; the
 * constructors don't check.
 */
namespace Holdout.Engine;

/// <summary>An upright rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Crossed corners give zero size at min, so Intersect of rectangles that lie apart is empty,
    /// not inverted.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge don't overlap, though Contains counts
    /// edge points as inside.
    /// </summary>
    public bool Overlaps(in Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Intersect(in Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(in Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once it has been transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Absolute values add both half-sides' reach on each axis: 4 by 2 turned 90 degrees gives
        // (0, 2) + (1, 0), so 2 by 4.
        var half = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * (Width / 2))
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * (Height / 2));
        return new Rect(Vector2.Transform(Center, matrix) - half, half * 2);
    }
}

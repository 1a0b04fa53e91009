/*
 * Records where the object has been and draws the record as a strip of quads. Animate drops points
 * that are too old and adds one once the object has moved far enough; Draw gives each point a left
 * and a right edge and joins neighbours. Points run from oldest to newest, which both rely on.
 */
namespace Holdout.Engine;

/// <summary>A ribbon along the way its object has lately come, thinning and fading towards its tail.</summary>
public sealed class Trail : Renderer, IAnimated
{
    private const float ShortestLeg = 0.25f;

    private readonly List<(Vector2 Position, double Time)> points = [];
    private int animationSlot = -1;
    private Vector2? lastPosition;

    /// <summary>Its middle column is stretched along the ribbon.</summary>
    public Sprite Sprite { get; set; } = null!;

    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 0.2f;
    public float Seconds { get; set; } = 0.1f;
    public int PointCount => points.Count;

    public override Rect WorldBounds =>
        new Rect(Transform.Position - new Vector2(Width), new Vector2(2 * Width))
            .Union(new Rect(points.Count > 0 ? points[0].Position : Transform.Position, Vector2.Zero));

    ref int IAnimated.Slot => ref animationSlot;

    void IAnimated.Animate(float seconds)
    {
        while (points.Count > 0 && Clock.Now - points[0].Time > Seconds)
            points.RemoveAt(0);
        // Distance is measured from the last recorded point, not the last frame, so slow movement
        // still adds up to a leg.
        if (lastPosition is { } last && Vector2.Distance(last, Transform.Position) < ShortestLeg)
            return;
        lastPosition = Transform.Position;
        points.Add((Transform.Position, Clock.Now));
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var (top, bottom) = (Sprite.Uv.Center with { Y = Sprite.Uv.Y }, Sprite.Uv.Center with { Y = Sprite.Uv.Max.Y });
        Vertex left = default, right = default;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            // 1 for a new point and 0 at the tail: with 0.1 seconds, a point 0.05 s old has half
            // the width and half the opacity.
            var life = 1 - (float)(Clock.Now - time) / Seconds;
            var along = (points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position).Normalized();
            var side = new Vector2(-along.Y, along.X) * (Width / 2 * life);
            var color = Color.WithAlpha(Color.A * life).Pack();
            var (lastLeft, lastRight) = (left, right);
            left = new Vertex(Vector2.Transform(position + side, worldToScreen), color, top);
            right = new Vertex(Vector2.Transform(position - side, worldToScreen), color, bottom);
            // The first point has only its edges, so n points make n - 1 quads.
            if (i == 0)
                continue;
            var quad = list.Reserve(Sprite.Texture);
            (quad[0], quad[1], quad[2], quad[3]) = (lastRight, right, left, lastLeft);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        points.Clear();
        // Forgotten so that the next run starts with a point at once, wherever the object then is.
        lastPosition = null;
    }
}

/*
 * Builds tweens for common properties by pairing a target with a way to read and a way to write
 * one value. Each tween registers itself when constructed, so it plays without a further call, and
 * the returned handle serves to ease, loop, chain or stop it. The start value is read at the first
 * step, not when the method is called.
 */
namespace Holdout.Engine;

/// <summary>The everyday tweens.</summary>
public static class Tweening
{
    public static Tween TweenPosition(this Transform target, Vector2 to, float seconds) =>
        new VectorTween<Transform>(target, to, seconds, static it => it.Position, static (it, value) => it.Position = value);

    public static Tween TweenLocalPosition(this Transform target, Vector2 to, float seconds) =>
        new VectorTween<Transform>(
            target, to, seconds, static it => it.LocalPosition, static (it, value) => it.LocalPosition = value);

    /// <summary>
    /// Writes X and keeps the Y of the moment, so it can run beside TweenLocalY on one target.
    /// </summary>
    public static Tween TweenLocalX(this Transform target, float to, float seconds) => new FloatTween<Transform>(
        target, to, seconds, static it => it.LocalPosition.X,
        static (it, x) => it.LocalPosition = it.LocalPosition with { X = x });

    public static Tween TweenLocalY(this Transform target, float to, float seconds) => new FloatTween<Transform>(
        target, to, seconds, static it => it.LocalPosition.Y,
        static (it, y) => it.LocalPosition = it.LocalPosition with { Y = y });

    public static Tween TweenScale(this Transform target, float to, float seconds) => target.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Transform target, Vector2 to, float seconds) =>
        new VectorTween<Transform>(target, to, seconds, static it => it.LocalScale, static (it, value) => it.LocalScale = value);

    /// <summary>Turns all the way to a local angle, so 360 is a full turn.</summary>
    public static Tween TweenRotation(this Transform target, float to, float seconds) =>
        new FloatTween<Transform>(
            target, to, seconds, static it => it.LocalRotation, static (it, value) => it.LocalRotation = value);

    /// <summary>Follows straight legs between local points, at an even speed before easing.</summary>
    public static Tween TweenLocalPath(this Transform target, Vector2[] points, float seconds)
    {
        // Holds the distance travelled at each point: for (0, 0), (3, 4) and (3, 10) it is 0, 5
        // and 11. The two curves below turn a distance back into x and y, so a leg takes time in
        // proportion to its length.
        var (length, along) = (0f, new float[points.Length]);
        for (var i = 1; i < points.Length; i++)
            along[i] = length += Vector2.Distance(points[i - 1], points[i]);
        var x = new Curve([.. along.Zip(points.Select(point => point.X))]);
        var y = new Curve([.. along.Zip(points.Select(point => point.Y))]);
        // Starts from distance 0 wherever the target stands, so the first step brings it onto the
        // path at once.
        return new FloatTween<Transform>(
            target, length, seconds, _ => 0, (it, at) => it.LocalPosition = new Vector2(x.Evaluate(at), y.Evaluate(at)));
    }

    /// <summary>
    /// Writes the alpha too, so when a TweenAlpha runs on the same target, the one stepped later
    /// decides the alpha.
    /// </summary>
    public static Tween TweenColor(this IColored target, Color to, float seconds) =>
        new ColorTween<IColored>(target, to, seconds, static it => it.Color, static (it, value) => it.Color = value);

    public static Tween TweenAlpha(this IColored target, float to, float seconds) =>
        new FloatTween<IColored>(
            target, to, seconds, static it => it.Color.A, static (it, value) => it.Color = it.Color.WithAlpha(value));
}

/*
 * Turns the fraction that a tween shows into a value: it is eased, used to mix the start and end
 * values, and the result is written to the target. The sealed types add only the mixing for their
 * kind of value.
 */
namespace Holdout.Engine;

/// <summary>Drives one value of a target. Its accessors take the target, so they need capture nothing.</summary>
internal abstract class ValueTween<TTarget, TValue>(
    TTarget target, TValue to, float seconds, Func<TTarget, TValue> read, Action<TTarget, TValue> write)
    : Tween(target, seconds) where TTarget : class where TValue : struct
{
    /// <summary>
    /// Null until the first Show, then kept for good, so that loops and restarts leave from the
    /// same value.
    /// </summary>
    private TValue? from;

    internal override void Rewind()
    {
        // A tween that has not shown anything has changed nothing, so there is nothing to put
        // back.
        if (from is { } start)
            write((TTarget)Target!, start);
    }

    private protected override void Show(float fraction, Ease easing) =>
        write((TTarget)Target!, Mix(from ??= read((TTarget)Target!), to, easing.Apply(fraction)));

    protected abstract TValue Mix(TValue start, TValue end, float t);
}

internal sealed class FloatTween<T>(T target, float to, float seconds, Func<T, float> read, Action<T, float> write)
    : ValueTween<T, float>(target, to, seconds, read, write) where T : class
{
    /// <summary>
    /// Does not clamp, so BackOut can pass the end: from 0 to 10, an eased 1.088 gives 10.88.
    /// </summary>
    protected override float Mix(float start, float end, float t) => float.Lerp(start, end, t);
}

internal sealed class VectorTween<T>(T target, Vector2 to, float seconds, Func<T, Vector2> read, Action<T, Vector2> write)
    : ValueTween<T, Vector2>(target, to, seconds, read, write) where T : class
{
    protected override Vector2 Mix(Vector2 start, Vector2 end, float t) => Vector2.Lerp(start, end, t);
}

internal sealed class ColorTween<T>(T target, Color to, float seconds, Func<T, Color> read, Action<T, Color> write)
    : ValueTween<T, Color>(target, to, seconds, read, write) where T : class
{
    protected override Color Mix(Color start, Color end, float t) => Color.Lerp(start, end, t);
}

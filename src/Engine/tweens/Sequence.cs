using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>Tweens laid out on one clock. Where two drive the same value, the one added later has the last word.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0)
{
    private readonly List<(float Start, Tween Tween, bool Done)> entries = [];
    private float shownFraction;

    /// <summary>Starts a tween when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence AppendPause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float start, Tween tween)
    {
        tween.Kill();
        entries.Add((start, tween, false));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        shownFraction = 0;
        var span = CollectionsMarshal.AsSpan(entries);
        for (var i = span.Length - 1; i >= 0; i--)
        {
            span[i].Done = false;
            span[i].Tween.Rewind();
        }
    }

    private protected override void Show(float fraction, Ease easing)
    {
        // Time only runs back when the sequence loops.
        if (fraction < shownFraction)
            Rewind();
        shownFraction = fraction;
        var time = fraction * Duration;
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
            if (!entry.Done && time >= entry.Start - Tolerance)
                entry.Done = entry.Tween.Seek(Math.Max(0, time - entry.Start));
    }
}

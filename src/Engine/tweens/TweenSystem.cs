namespace Holdout.Engine;

/// <summary>Steps the playing tweens, and finds those of a target without a search.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly Roster<Tween> playing = new(static it => ref it.Slot);
    private readonly Dictionary<object, Tween> firstOnTarget = new(ReferenceEqualityComparer.Instance);
    private readonly List<Tween> ending = [];

    public static TweenSystem Current => World.Current.System<TweenSystem>();

    public int Count => playing.Count;

    public void Add(Tween tween)
    {
        if (tween.IsPlaying)
            return;
        playing.Add(tween);
        if (tween.Target is not { } target)
            return;
        tween.NextOnTarget = firstOnTarget.GetValueOrDefault(target);
        firstOnTarget[target] = tween;
    }

    public void Remove(Tween tween)
    {
        if (!tween.IsPlaying)
            return;
        playing.Remove(tween);
        if (tween.Target is not { } target)
            return;
        var before = firstOnTarget[target];
        if (before != tween)
        {
            while (before.NextOnTarget != tween)
                before = before.NextOnTarget!;
            before.NextOnTarget = tween.NextOnTarget;
        }
        else if (tween.NextOnTarget is { } next)
        {
            firstOnTarget[target] = next;
        }
        else
        {
            firstOnTarget.Remove(target);
        }
    }

    public void KillAll(object target, bool complete)
    {
        // A completion may start the next tween on the same target, which is not ours to end.
        var first = ending.Count;
        for (var tween = firstOnTarget.GetValueOrDefault(target); tween is not null; tween = tween.NextOnTarget)
            ending.Add(tween);

        // Oldest first, so that the newest has the last word as it does when playing.
        for (var i = ending.Count - 1; i >= first; i--)
            if (complete && ending[i].IsPlaying && float.IsFinite(ending[i].TotalDuration))
                ending[i].Seek(ending[i].TotalDuration);
            else
                ending[i].Kill();
        ending.RemoveRange(first, ending.Count - first);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Tweens)
            return;
        playing.Compact();
        for (int i = 0, length = playing.Length; i < length; i++)
            playing[i]?.Step();
    }
}

namespace Holdout.Engine;

/// <summary>A frame animation: <paramref name="Show"/> poses the animated object for a time from 0 to 1.</summary>
public sealed record FlipbookState(string Name, float Duration, Action<SceneObject, float> Show, bool Loop = false);

/// <summary>Plays one of its named states on its object. Disabling it holds the picture.</summary>
public sealed class Flipbook : Component, IAnimated
{
    private int animationSlot = -1;

    public List<FlipbookState> States { get; set; } = [];
    public float Speed { get; set; } = 1;
    public FlipbookState? Current { get; private set; }

    /// <summary>How many times the current state has played through.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsPlaying => Current is not null && (Current.Loop || NormalizedTime < 1);

    ref int IAnimated.Slot => ref animationSlot;

    /// <summary>Shows the start of a state at once, the first state when none is named, and plays on from there.</summary>
    public void Play(string? stateName = null)
    {
        (Current, NormalizedTime) = (null, 0);
        foreach (var state in States)
            if (stateName is null || state.Name == stateName)
                Current ??= state;
        Current?.Show(Object, 0);
    }

    public void Stop() => Current = null;

    void IAnimated.Animate(float seconds)
    {
        if (!IsPlaying)
            return;
        NormalizedTime += seconds * Speed / Current!.Duration;
        Current.Show(Object, Current.Loop ? NormalizedTime % 1 : Math.Min(NormalizedTime, 1));
    }
}

namespace Holdout.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value at its first step, outlives its
/// target's deactivation and ends quietly when the target is destroyed. Keep the handle to <see cref="Restart"/> it.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    // A sum of sixtieths lands a hair short of a round duration.
    internal const float Tolerance = 1e-4f;

    internal int Slot = -1;
    internal Tween? NextOnTarget;

    private Action? onComplete;
    private Ease ease;
    private int loops = 1;
    private bool pingPong;
    private bool unscaled;
    private float elapsed;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, duration);
        TweenSystem.Current.Add(this);
    }

    public bool IsPlaying => Slot >= 0;

    internal object? Target { get; }
    internal float TotalDuration => loops == Endless ? float.PositiveInfinity : Duration * loops;

    private protected float Duration { get; set; }

    /// <summary>Ends every tween of a target, after jumping to its end when asked.</summary>
    public static void KillAll(object target, bool complete = false) => TweenSystem.Current.KillAll(target, complete);

    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new FloatTween<Action<float>>(apply, to, seconds, _ => from, static (call, value) => call(value));

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Looping(int count = Endless, bool backAndForth = false)
    {
        (loops, pingPong) = (count, backAndForth);
        return this;
    }

    /// <summary>Lets the tween ignore the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween Then(Action? action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => TweenSystem.Current.Remove(this);

    /// <summary>Plays again from the values it first started with.</summary>
    public void Restart()
    {
        elapsed = 0;
        Rewind();
        TweenSystem.Current.Add(this);
    }

    internal void Step()
    {
        var delta = unscaled ? Clock.RealDelta : Clock.Delta;
        if (Target is Component { IsGone: true } or Transform { Object.IsGone: true })
            Kill();
        else if (delta > 0)
            Seek(elapsed += delta);
    }

    /// <summary>Shows the state at a time since the start; true when that is the end.</summary>
    internal bool Seek(float time)
    {
        var finished = time >= TotalDuration - Tolerance;
        var turn = finished ? loops - 1 : (int)(time / Duration);
        var fraction = finished ? 1 : time / Duration - turn;
        Show(pingPong && turn % 2 == 1 ? 1 - fraction : fraction, ease);
        if (!finished)
            return false;
        Kill();
        Log.Guard(onComplete);
        return true;
    }

    internal abstract void Rewind();

    private protected abstract void Show(float fraction, Ease easing);
}

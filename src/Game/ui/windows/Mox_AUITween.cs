/*
 * Runs moves, scalings and delayed actions as routines. MoveTo and ScaleTo start _TweenRun on the
 * window itself, which writes a new value each frame and then calls back. The delays go through
 * _DelayDoAction, started either on the window or on the UIManager, and that choice decides
 * whether hiding the window stops them.
 */
namespace Holdout.Game.UI;

/// <summary>Small timed operations for windows, on scaled time.</summary>
public abstract class Mox_AUITween : Mox_AWindowComp
{
    /// <summary>
    /// Keeps the division finite for a zero or negative duration: the speed becomes 10000, so a
    /// frame of 0.016 seconds already takes progress past 1.
    /// </summary>
    private const float ShortestDuration = 0.0001f;

    public enum TweenType
    {
        Position,
        Scale,
    }

    public void MoveTo(
        Transform target, Vector2 from, Vector2 to, float duration, Action? onComplete = null, Curve? curve = null) =>
        StartRoutine(_TweenRun(TweenType.Position, target, from, to, duration, onComplete, curve));

    public void ScaleTo(
        Transform target, Vector2 from, Vector2 to, float duration, Action? onComplete = null, Curve? curve = null) =>
        StartRoutine(_TweenRun(TweenType.Scale, target, from, to, duration, onComplete, curve));

    public void DelayDoAction(float delay, Action? action) => DelayDoAction(delay, false, false, action);

    public void DelayDoAction(float delay, bool dependentSelf, Action? action) =>
        DelayDoAction(delay, dependentSelf, false, action);

    /// <summary>With <paramref name="dependentSelf"/>, hiding the window cancels the action.</summary>
    public void DelayDoAction(float delay, bool dependentSelf, bool waitForEndOfFrame, Action? action)
    {
        if (action is null)
            return;
        // On the manager the wait outlives the window's hiding, though _DelayDoAction still drops
        // the action once the window is gone.
        Component runner = dependentSelf ? this : UIManager.Instance;
        runner.StartRoutine(_DelayDoAction(Wait.Seconds(delay), waitForEndOfFrame, action));
    }

    public void DelayDoActionNextFrame(Action action) => UIManager.Instance.StartRoutine(_DelayDoActionNextFrame(action));

    private static void _SetTweenResult(TweenType type, Transform target, Vector2 value)
    {
        if (target.Object.IsGone)
            return;
        if (type == TweenType.Position)
            target.LocalPosition = value;
        else
            target.LocalScale = value;
    }

    private static IEnumerator _TweenRun(
        TweenType type, Transform target, Vector2 from, Vector2 to, float duration, Action? onComplete, Curve? curve)
    {
        var speed = 1 / Math.Max(ShortestDuration, duration);
        for (var progress = 0f; progress < 1 && !target.Object.IsGone; progress += Clock.Delta * speed)
        {
            // A curve with fewer than two keys is ignored and the motion is linear.
            var share = curve is { KeyCount: > 1 } ? curve.Evaluate(progress) : progress;
            _SetTweenResult(type, target, Vector2.Lerp(from, to, share));
            yield return null;
        }

        // The loop ends before it writes the last value, so the exact end is set here, whatever
        // the curve gives at 1. The callback runs even if the target was destroyed on the way, so
        // it must not count on the target.
        _SetTweenResult(type, target, to);
        onComplete?.Invoke();
    }

    /// <summary>
    /// A null delay makes the first yield wait a single frame.
    /// </summary>
    private IEnumerator _DelayDoActionNextFrame(Action action) => _DelayDoAction(null, waitForEndOfFrame: false, action);

    private IEnumerator _DelayDoAction(Wait? delay, bool waitForEndOfFrame, Action action)
    {
        yield return delay;
        if (waitForEndOfFrame)
            yield return Wait.EndOfFrame;
        if (!IsGone)
            action();
    }
}

namespace Holdout.Game.Framework;

/// <summary>The base of a component that plays a tween of its own, which ends when the component is disabled.</summary>
public abstract class MoxTweenCheck : Component
{
    public abstract void PlayTween(Action? onComplete);

    public abstract bool IsPlaying();

    public virtual bool CanPlayTweenBackwards() => false;

    public virtual void PlayTweenBackwards(Action? onComplete) => onComplete?.Invoke();

    public virtual void CheckAndKillTween(bool killMainTween) { }

    public void DelayDoAction(float time, Action? action) => StartRoutine(CoroutineCtr.After(Wait.Seconds(time), action));

    protected override void OnDisabled() => CheckAndKillTween(killMainTween: true);
}

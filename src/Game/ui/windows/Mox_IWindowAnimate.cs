namespace Holdout.Game.UI;

/// <summary>A window with its own animations. It stays locked until it calls the callback, exactly once.</summary>
public interface Mox_IWindowAnimate
{
    void EnterAnimation(Mox_WindowParam? showData, Action onComplete);

    void ExitAnimation(Mox_WindowParam? hideData, Action onComplete);
}

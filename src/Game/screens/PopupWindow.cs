namespace Holdout.Game.Screens;

/// <summary>
/// A window that pops open and shut, or opens and shuts at once when it has nothing to animate. Unless it says
/// otherwise it is a pop-up that blocks the clicks beneath it.
/// </summary>
public abstract class PopupWindow : Mox_AWindow, Mox_IWindowAnimate
{
    protected abstract Transform? Animated { get; }

    public virtual void EnterAnimation(Mox_WindowParam? showData, Action onComplete)
    {
        if (Animated is { } animated)
            Mox_TweenTool.PopupOpen(animated, onComplete);
        else
            onComplete();
    }

    public virtual void ExitAnimation(Mox_WindowParam? hideData, Action onComplete)
    {
        if (Animated is { } animated)
            Mox_TweenTool.PopupClose(animated, onComplete);
        else
            onComplete();
    }

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Popup, UIWindowBgMaskMode.Normal);
}

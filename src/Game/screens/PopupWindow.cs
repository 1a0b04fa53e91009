namespace Holdout.Game.Screens;

/// <summary>A window that pops open and shut. Unless it says otherwise it is a pop-up that blocks the clicks beneath it.</summary>
public abstract class PopupWindow : Mox_AWindow, Mox_IWindowAnimate
{
    protected abstract Transform Animated { get; }

    public virtual void EnterAnimation(Mox_WindowParam? showData, Action onComplete) => Mox_TweenTool.PopupOpen(Animated, onComplete);

    public virtual void ExitAnimation(Mox_WindowParam? hideData, Action onComplete) => Mox_TweenTool.PopupClose(Animated, onComplete);

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Popup, UIWindowBgMaskMode.Normal);
}

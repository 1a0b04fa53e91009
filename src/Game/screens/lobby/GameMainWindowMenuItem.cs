/*
 * Gives a lobby tab its selected or unselected look, at once through SetSelectedState or over a
 * short tween through PlayTween. Both start with SwitchLook, which swaps the plates and returns
 * the icon's target pose. The position methods work on contentRect, which OnCreate sets, so they
 * can't be used before it has run.
 */
namespace Holdout.Game.Screens;

/// <summary>One item of the lobby's tab bar. The selected one's icon is raised and enlarged.</summary>
public sealed class GameMainWindowMenuItem : Component
{
    private const float TweenSeconds = 0.1f;

    public Picture selectingIcon = null!;
    public Picture unSelectingIcon = null!;
    public Picture mainIcon = null!;
    public Button clickBtn = null!;
    public Transform redPointFlag = null!;
    public GameMainPanelType menuType;
    public Flipbook? menuItemAnimator;
    public int index;

    private UiRect contentRect = null!;
    private float contentWidth;

    public void SetItem(int index) => this.index = index;

    public void SetRedPoint(bool shown) => redPointFlag.Object.SetActive(shown);

    public void SetClickAction(Action? action)
    {
        // Cleared first, so that setting an action again replaces the old one instead of running
        // both; null leaves the button without one.
        clickBtn.RemoveAllListeners();
        clickBtn.Clicked += action;
    }

    public void SetAnchorPosX(float x) => contentRect.SetAnchoredPositionX(x);

    public float GetAnchorPosX() => contentRect.AnchoredPosition.X;

    public float GetAnchorPosY() => contentRect.AnchoredPosition.Y;

    /// <summary>
    /// Replaces the width and keeps the height.
    /// </summary>
    public void SetItemClickAreaSize(float width) => clickBtn.UiRect.Size = clickBtn.UiRect.Size with { X = width };

    public void SetSelectedState(bool open)
    {
        var (y, scale) = SwitchLook(open);
        mainIcon.Transform.SetLocalPositionY(y);
        mainIcon.Transform.LocalScale = new Vector2(scale);
    }

    public void SetAsSelectingState() => SetSelectedState(true);

    public void SetAsUnSelectedState() => SetSelectedState(false);

    public void PlaySelectTween() => PlayTween(open: true);

    public void PlayUnSelectTween() => PlayTween(open: false);

    protected override void OnCreate()
    {
        contentRect = UiRect;
        contentWidth = contentRect.Size.X;
        SetRedPoint(false);
    }

    private void PlayTween(bool open)
    {
        var (y, scale) = SwitchLook(open);
        // Only the icon moves over time; SwitchLook has already changed the plates by now.
        mainIcon.Transform.TweenLocalY(y, TweenSeconds);
        mainIcon.Transform.TweenScale(scale, TweenSeconds);
    }

    /// <summary>Swaps the plate and stops the icon; returns the pose that the icon should take.</summary>
    private (float Y, float Scale) SwitchLook(bool open)
    {
        selectingIcon.SetShown(open);
        unSelectingIcon.SetShown(!open);
        // A tween still running would go on moving the icon away from the pose that
        // SetSelectedState writes, or compete with the new tweens of PlayTween.
        Tween.KillAll(mainIcon.Transform);
        return open ? (75, 1.5f) : (13, 1);
    }
}

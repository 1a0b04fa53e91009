/*
 * Wraps the base button's pointer handling with sounds, a scale tween and a guard on clicks. A
 * press records its pointer and shrinks the button, the release by that same pointer grows it back
 * and arms one click, and the click uses that up. With clickIntervalEnable on, an accepted click
 * also locks the button for a while through Mox_BtnControl.
 */
namespace Holdout.Game.UI;

/// <summary>A button that shrinks under the finger and makes sounds. One pointer holds it at a time.</summary>
public sealed class Mox_BtnScale : Button
{
    private static readonly SoundCue FocusSound = new(1, "button_focus");
    private static readonly SoundCue PressSound = new(1, "button_press");

    [Copied] private float m_clickScale = 0.9f;
    [Copied] private float m_clickTweenTime = 0.2f;
    [Copied] private bool m_tweenerEnable = true;
    [Copied] private bool m_clickIntervalEnable;
    [Copied] private float m_clickInterval = 0.2f;
    private bool m_isTouch;
    private int m_pointerId;
    private bool m_isCanTriggerClickEvent;
    /// <summary>
    /// Taken once at creation, and the base for both tweens. Read at press time instead, it could
    /// catch a half-finished tween: a press at 0.9 would shrink to 0.81.
    /// </summary>
    private Vector2 m_originScale;
    private Tween? m_pointerDownTweener;
    private Tween? m_pointerUpTweener;
    private UiRect? m_rectTransform;

    public float clickScale { get => m_clickScale; set => m_clickScale = value; }
    public float clickTweenTime { get => m_clickTweenTime; set => m_clickTweenTime = value; }
    public bool tweenerEnable { get => m_tweenerEnable; set => m_tweenerEnable = value; }
    public bool clickIntervalEnable { get => m_clickIntervalEnable; set => m_clickIntervalEnable = value; }
    public float clickInterval { get => m_clickInterval; set => m_clickInterval = value; }
    public bool isTouch => m_isTouch;
    public UiRect rectTransform => m_rectTransform ??= UiRect;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public override void OnPointer(PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerKind.Enter:
                FocusSound.Play();
                break;
            // While one pointer holds the button, a second finger's press is dropped entirely,
            // without sound or base handling.
            case PointerKind.Down when Interactable && !m_isTouch:
                base.OnPointer(e);
                PressSound.Play();
                (m_pointerId, m_isTouch, m_isCanTriggerClickEvent) = (e.PointerId, true, false);
                m_pointerDownTweener = ScaleTo(m_originScale * m_clickScale);
                break;
            // Only the pointer that pressed can release; another finger lifting leaves the hold in
            // place.
            case PointerKind.Up when m_isTouch && e.PointerId == m_pointerId:
                Release(e);
                break;
            // Release must have run first, since it alone arms the click. Disarming before the
            // base call means one release yields at most one click.
            case PointerKind.Click when Interactable && m_isCanTriggerClickEvent:
                m_isCanTriggerClickEvent = false;
                base.OnPointer(e);
                if (m_clickIntervalEnable)
                    Mox_BtnControl.Instance.AddClickInterval(this, m_clickInterval);
                break;
        }
    }

    protected override void OnCreate() => m_originScale = Transform.LocalScale;

    // A button hidden while it is held never hears the release, and would refuse every later press.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (m_isTouch)
            m_pointerUpTweener = ScaleTo(m_originScale);
        m_isTouch = false;
    }

    private void Release(PointerEvent e)
    {
        // Cleared ahead of the Interactable test, because a hold left standing would block later
        // presses.
        m_isTouch = false;
        if (!Interactable)
            return;
        base.OnPointer(e);
        m_pointerUpTweener = ScaleTo(m_originScale);
        m_isCanTriggerClickEvent = true;
    }

    /// <summary>
    /// Stops both earlier tweens so that a quick press and release do not pull the scale two ways.
    /// With tweening off it returns null and leaves the scale alone. Unscaled time keeps the effect
    /// going while the game is paused.
    /// </summary>
    private Tween? ScaleTo(Vector2 scale)
    {
        m_pointerDownTweener?.Kill();
        m_pointerUpTweener?.Kill();
        return m_tweenerEnable ? Transform.TweenScale(scale, m_clickTweenTime).Unscaled() : null;
    }
}

/*
 * Turns the engine's list of touches into begin, stay and end callbacks for a single finger. Each
 * frame OnFrame first follows the tracked finger with TryFollow and ends the touch when that
 * fails, then looks for a new one with TryBegin if none is tracked. The position fields feed Info,
 * the snapshot that each callback receives. CreateMain sets up a shared instance, though others
 * can exist beside it.
 */
namespace Holdout.Game.Framework;

/// <summary>Follows one finger at a time from its press to its release.</summary>
public sealed class MoxTouchCheck : Component
{
    /// <summary>Passes over touches that begin on a widget.</summary>
    public bool ignoredOnUI = true;
    public TouchDelegate? onTouchBegin;
    public TouchDelegate? onTouchStay;
    public TouchDelegate? onTouchEnd;

    private bool m_HasTouched;
    private Touch m_currentTouch;
    private bool m_IsFirstPos = true;
    private Vector2 m_FirstPos;
    private Vector2 m_PreviousPos;
    private Vector2 m_CurrentPos;
    /// <summary>
    /// Set while onTouchEnd runs, so that a handler calling ForceEndTouch does not raise the event
    /// again.
    /// </summary>
    private bool m_IsInCallingEnd;

    public static MoxTouchCheck? main { get; private set; }

    private TouchInfo Info => new(m_CurrentPos, m_PreviousPos, m_IsFirstPos, m_FirstPos);

    public static void CreateMain()
    {
        // A detector that still exists is kept; one that is gone is replaced.
        if (main is null or { IsGone: true })
            main = new SceneObject("[TouchDetector]") { HiddenFromListings = true, SurvivesSceneLoads = true }
                .Add<MoxTouchCheck>();
    }

    public bool GetTouchInfo(out TouchInfo info)
    {
        info = m_HasTouched ? Info : default;
        return m_HasTouched;
    }

    /// <summary>Ends the tracked touch as if its finger had been lifted.</summary>
    public void ForceEndTouch()
    {
        if (!m_HasTouched || m_IsInCallingEnd)
            return;
        m_IsInCallingEnd = true;
        try
        {
            onTouchEnd?.Invoke(Info);
        }
        finally
        {
            // Tracking ends even when a handler throws, so the same touch is not ended again in
            // the next frame.
            m_IsInCallingEnd = false;
            StopTracking();
        }
    }

    protected override void OnFrame()
    {
        if (m_HasTouched && !TryFollow())
            ForceEndTouch();
        // A touch that has just ended leaves room for a new one in the same frame. The first
        // callback for a touch is begin, and later ones are stay.
        if (m_HasTouched || TryBegin())
            (m_IsFirstPos ? onTouchBegin : onTouchStay)?.Invoke(Info);
    }

    /// <summary>
    /// Disabling drops the touch without raising onTouchEnd.
    /// </summary>
    protected override void OnDisabled() => StopTracking();

    protected override void OnDestroyed() => onTouchBegin = onTouchStay = onTouchEnd = null;

    private void StopTracking() => (m_HasTouched, m_CurrentPos) = (false, Vector2.Zero);

    private bool TryFollow()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId != m_currentTouch.FingerId)
                continue;
            m_currentTouch = Input.Touches[i];
            // Returns before the positions are updated, so onTouchEnd reports the last position
            // that was followed. A finger missing from the list ends the touch too.
            if (m_currentTouch.Phase == TouchPhase.Ended)
                return false;
            (m_IsFirstPos, m_PreviousPos, m_CurrentPos) = (false, m_CurrentPos, m_currentTouch.Position);
            return true;
        }
        return false;
    }

    private bool TryBegin()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // Only the Began phase counts, so a finger that was passed over on a widget is not
            // picked up when it slides off.
            if (touch.Phase != TouchPhase.Began || (ignoredOnUI && UiSystem.Current.HitTest(touch.Position) is not null))
                continue;
            (m_currentTouch, m_HasTouched, m_IsFirstPos) = (touch, true, true);
            // All three positions start out equal, so the first callback shows no movement.
            m_CurrentPos = m_PreviousPos = m_FirstPos = touch.Position;
            return true;
        }
        return false;
    }
}

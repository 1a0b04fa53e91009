/*
 * Holds an on/off state and repaints two graphics and a title from it. Code changes the state
 * through IsTargetEnable, and clicks change it through a listener that exists only while
 * CheckClick is on; both paths end in CheckState, which paints and, for clicks, raises the event.
 */
namespace Holdout.Game.UI;

/// <summary>A two-state toggle that shows one of two graphics and colours a title.</summary>
public sealed class MoxBtnTargetEnableCtr : Component
{
    public Graphic? enableTarget;
    public Graphic? disableTarget;
    public TitleInfo titleInfo = new();

    [Copied] private bool m_CheckClick;
    [Copied] private bool m_IsEnable;
    private Mox_UIEventListener? m_EventListener;

    public delegate void StateChangedDelegate(bool isEnable);

    /// <summary>Raised when a click toggles the state, not when code sets it.</summary>
    public event StateChangedDelegate? onStateChanged;

    public bool IsTargetEnable
    {
        get => m_IsEnable;
        set
        {
            if (m_IsEnable == value)
                return;
            m_IsEnable = value;
            CheckState(changeState: false);
        }
    }

    /// <summary>
    /// Before the component is live the value is only stored, and OnEnabled does the wiring from it
    /// later.
    /// </summary>
    public bool CheckClick
    {
        get => m_CheckClick;
        set
        {
            m_CheckClick = value;
            if (IsLive)
                ResetClickCheck();
        }
    }

    /// <summary>
    /// With changeState the state is flipped first, so the graphics and the event both show the new
    /// value; without it the current state is only painted again.
    /// </summary>
    public void CheckState(bool changeState)
    {
        m_IsEnable ^= changeState;
        enableTarget.SetShown(m_IsEnable);
        disableTarget.SetShown(!m_IsEnable);
        titleInfo.Apply(m_IsEnable);
        if (changeState)
            onStateChanged?.Invoke(m_IsEnable);
    }

    public void ResetClickCheck()
    {
        if (!m_CheckClick)
        {
            m_EventListener?.Destroy();
            m_EventListener = null;
        }
        else if (m_EventListener is null)
        {
            // Reached only while no listener is held. Adding the handler on each enable would make
            // one click toggle the state twice and so change nothing.
            m_EventListener = Mox_UIEventListener.Get(Object);
            m_EventListener.onClick += (_, _) => CheckState(changeState: true);
        }
    }

    protected override void OnEnabled() => ResetClickCheck();

    [Copied]
    public sealed class TitleInfo
    {
        public Label? titleLabel;
        public Color enableTextColor = Color.White;
        public Color disableTextColor = Color.White;

        public void Apply(bool isEnable) => titleLabel?.Color = isEnable ? enableTextColor : disableTextColor;
    }
}

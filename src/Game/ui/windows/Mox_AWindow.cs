/*
 * Base for screens whose lifecycle steps are called from outside, while subclasses fill in the
 * hooks. A step runs the window's own hook first and then passes on to the listeners that Init
 * gathered below the window. Two flags, shown and locked, follow these steps and decide whether
 * clicks get through. Hiding and closing are requests to the UIManager, which is expected to call
 * back into the steps here.
 */
namespace Holdout.Game.UI;

/// <summary>
/// A screen of the game, driven by the <see cref="UIManager"/>. Once: <see cref="OnInitProperty"/>, <see cref="OnInit"/>,
/// <see cref="OnInitEnd"/>. Each show: <see cref="OnBeforeShow"/>, <see cref="OnShow"/>, the enter animation,
/// <see cref="OnAfterShow"/>. Each hide: <see cref="OnBeforeHide"/>, the exit animation, <see cref="OnHide"/>,
/// <see cref="OnAfterHide"/>. The window is locked from each "before" to its "after".
/// </summary>
public abstract class Mox_AWindow : Mox_AUITween
{
    private const float NotchAspect = 1.8f;
    private const float NotchInset = 44;

    /// <summary>A click this soon after one that acted is the second half of a double click.</summary>
    private const double DoubleClickSeconds = 0.3;

    private readonly UIWindowProperty m_WindowProperty = new();
    private readonly List<Mox_IWindowListener> m_WindowListenerList = [];
    /// <summary>
    /// Shown without the lock means at rest; shown with it means moving in or out, or held by Lock;
    /// neither means hidden.
    /// </summary>
    private bool m_IsShown;
    private bool m_IsLock;
    private Picture? m_BgMaskObj;
    private Mox_UIPoolHandle? _poolSet;

    public UIWindowProperty WindowProperty => m_WindowProperty;
    public bool IsShown => m_IsShown;
    public bool IsLock => m_IsLock;
    public bool HasColliderBg => m_BgMaskObj is not null;
    public int MinPanelDepth { get; internal set; }
    /// <summary>
    /// Made on first use, so a window that pools nothing gets no holder object.
    /// </summary>
    public Mox_UIPoolHandle PoolSet => _poolSet ??= new Mox_UIPoolHandle(Transform);

    /// <summary>Fully open: neither hidden, nor on its way in or out.</summary>
    public bool IsAtRest => m_IsShown && !m_IsLock;

    protected Picture? BgMask => m_BgMaskObj;

    /// <summary>
    /// Lowers the canvas's top edge by 44 units on tall screens and tells whether it did. A screen
    /// of 1080 by 1920 has a ratio of 1.78 and is left alone; 1080 by 2340 gives 2.17 and is inset.
    /// </summary>
    public static bool OpeniPhoneX(Canvas canvas)
    {
        if (Display.Size.Y / Display.Size.X < NotchAspect)
            return false;
        canvas.UiRect.OffsetMax = new Vector2(0, -NotchInset);
        return true;
    }

    public void Hide() => Hide(true);

    public void Hide(bool animate) => UIManager.InstanceNotAutoCreate?.HideWindow(this, animate);

    /// <summary>
    /// With no manager present nothing happens, and onComplete is not called either.
    /// </summary>
    public void Hide(Action onComplete) => UIManager.InstanceNotAutoCreate?.HideWindow(this, onComplete);

    /// <summary>Hides the window and destroys it.</summary>
    public virtual void Close(bool animate)
    {
        // An animated close hides first and calls Close again with false when that is done, so an
        // override runs twice: once to start and once to destroy.
        if (animate)
            Hide(() => Close(false));
        else
            UIManager.InstanceNotAutoCreate?.DestroyWindow(this);
    }

    /// <summary>
    /// A plain flag, not a count: one UnLock ends any number of Lock calls, and so does the end of
    /// a show or hide.
    /// </summary>
    public void Lock() => m_IsLock = true;

    public void UnLock() => m_IsLock = false;

    internal void Init()
    {
        MinPanelDepth = 1;
        CheckComponent();
        m_WindowListenerList.Clear();
        // Gathered before OnInitProperty and OnInit run, so a listener that those hooks create is
        // not in the list and gets none of the later calls.
        Object.GetAllInChildren(m_WindowListenerList, includeInactive: true);
        OnInitProperty(m_WindowProperty);
        OnInit();
        foreach (var listener in m_WindowListenerList)
        {
            // Set before the call, so that a listener can already use its window inside
            // OnWindowInit.
            listener.window = this;
            listener.OnWindowInit();
        }
    }

    internal void InitEnd()
    {
        OnInitEnd();
        m_WindowListenerList.ForEach(it => it.OnWindowInitEnd());
    }

    internal void AfterAddBgMask(SceneObject backdrop)
    {
        // The earlier backdrop picture goes first, so that no more than one is held. If the new
        // backdrop has no Picture, HasColliderBg stays false.
        _RemoveColliderBg();
        m_BgMaskObj = backdrop.Get<Picture>();
        // The lock is tested at the moment of the click, so clicks during an animation are
        // dropped.
        Mox_UIEventListener.Get(backdrop).onClick = (_, _) => UnlessLocked(OnClickBgMask);
        OnAddBgMask(backdrop);
    }

    internal void BeforeShow(Mox_WindowParam? showData)
    {
        OnBeforeShow(showData);
        m_WindowListenerList.ForEach(it => it.OnWindowBeforeShow(showData));
        // Set after the hooks, so on a first show OnBeforeShow still sees IsShown as false.
        m_IsShown = m_IsLock = true;
    }

    internal void _Internal_OnShow(Mox_WindowParam? showData)
    {
        OnShow(showData);
        m_WindowListenerList.ForEach(it => it.OnWindowShow(showData));
    }

    internal void AfterShow(Mox_WindowParam? showData)
    {
        // Unlocked before the hooks, so OnAfterShow already finds the window at rest and may, for
        // example, hide it again.
        m_IsLock = false;
        OnAfterShow(showData);
        m_WindowListenerList.ForEach(it => it.OnWindowAfterShow(showData));
    }

    internal void BeforeHide(Mox_WindowParam? hideData)
    {
        OnBeforeHide(hideData);
        m_WindowListenerList.ForEach(it => it.OnWindowBeforeHide(hideData));
        // Only the lock changes here; the window counts as shown until AfterHide, after its exit
        // animation.
        m_IsLock = true;
    }

    internal void _Internal_OnHide(Mox_WindowParam? hideData)
    {
        OnHide(hideData);
        m_WindowListenerList.ForEach(it => it.OnWindowHide(hideData));
    }

    internal void AfterHide(Mox_WindowParam? hideData)
    {
        // Cleared before the hooks, so that OnAfterHide and the listeners find the window hidden
        // and unlocked.
        m_IsShown = m_IsLock = false;
        OnAfterHide(hideData);
        m_WindowListenerList.ForEach(it => it.OnWindowAfterHide(hideData));
    }

    internal void ResetWindow(Mox_WindowParam? data)
    {
        OnResetWindow(data);
        m_WindowListenerList.ForEach(it => it.OnWindowReset(data));
    }

    internal void InputKeyUpdate()
    {
        // Android's back button is read as the Escape key, so both reach the same hook.
        if (Input.WasPressed(Key.Escape))
            OnAndroidBackDown();
        OnInputKeyUpdate();
    }

    /// <summary>Wires a button on the window that acts once per click, and only while the window is at rest.</summary>
    public void OnClick(Button button, Action action)
    {
        // Each call has its own captured time, so buttons do not block one another. Negative
        // infinity lets the first click through.
        var actedAt = double.NegativeInfinity;
        button.Clicked += () =>
        {
            // Real time keeps the gap the same while the game is paused or slowed. A refused click
            // does not restart it: of clicks at 10.0, 10.2 and 10.35 seconds, the first and the
            // third act.
            if (!IsAtRest || Clock.RealNow - actedAt < DoubleClickSeconds)
                return;
            // Noted before the action runs, so the gap holds even if the action throws.
            actedAt = Clock.RealNow;
            action();
        };
    }

    protected void _RemoveColliderBg()
    {
        m_BgMaskObj?.Destroy();
        m_BgMaskObj = null;
    }

    /// <summary>
    /// The first hook to run, on the property object that the window keeps for life, so OnInit can
    /// rely on what is set here.
    /// </summary>
    protected abstract void OnInitProperty(UIWindowProperty property);

    protected virtual void OnInit() { }

    protected virtual void OnInitEnd() { }

    protected virtual void OnAddBgMask(SceneObject backdrop) { }

    protected virtual void OnBeforeShow(Mox_WindowParam? showData) { }

    protected virtual void OnShow(Mox_WindowParam? showData) { }

    protected virtual void OnAfterShow(Mox_WindowParam? showData) { }

    protected virtual void OnBeforeHide(Mox_WindowParam? hideData) { }

    protected virtual void OnHide(Mox_WindowParam? hideData) { }

    protected virtual void OnAfterHide(Mox_WindowParam? hideData) { }

    protected virtual void OnClickButton(SceneObject button) { }

    protected virtual void OnClickBgMask() { }

    protected virtual void OnResetWindow(Mox_WindowParam? data) { }

    protected virtual void OnInputKeyUpdate() { }

    protected virtual void OnAndroidBackDown() { }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDestroyWindow() { }

    /// <summary>
    /// The engine callbacks are sealed so that a subclass cannot override one and lose the work
    /// done here, such as the button wiring in OnFirstFrame; it uses the On hooks instead.
    /// </summary>
    protected sealed override void OnCreate() => OnAwake();

    protected sealed override void OnFirstFrame()
    {
        // Covers the buttons present on the first frame, hidden ones too; one created later does
        // not reach OnClickButton. A button also wired through OnClick runs both handlers.
        foreach (var button in Object.GetAllInChildren(new List<Button>(), includeInactive: true))
            button.Clicked += () => UnlessLocked(() => OnClickButton(button.Object));
        OnStart();
    }

    protected sealed override void OnFrame() => OnUpdate();

    protected sealed override void OnLateFrame() => OnLateUpdate();

    protected sealed override void OnDestroyed() => OnDestroyWindow();

    /// <summary>
    /// Tests only the lock, not whether the window is shown, and drops the action instead of saving
    /// it for later.
    /// </summary>
    private void UnlessLocked(Action action)
    {
        if (!m_IsLock)
            action();
    }
}

/*
 * Keeps one window per class in m_AllWindowsDic and the shown ones also in m_ShownWindowsDic, both
 * keyed by an id made from the class. A show finds or creates the window, stacks it above its
 * layer, gives it a backdrop, runs the hooks and lists it as shown; a hide runs the hooks and
 * takes it off the list. Changes to the list mark the cached top window as out of date, and
 * OnFrame passes key input to that top window. Subclasses supply the parent and base depth of each
 * layer.
 */
namespace Holdout.Game.UI;

/// <summary>Creates each window class once, and runs its shows and hides, its stacking, its backdrop and the back key.</summary>
public abstract class Mox_AUIMgr<T> : SceneSingleton<T> where T : Mox_AUIMgr<T>, new()
{
    private readonly Dictionary<int, Mox_AWindow> m_AllWindowsDic = [];
    private readonly Dictionary<int, Mox_AWindow> m_ShownWindowsDic = [];
    /// <summary>
    /// Ids are never removed, so a class keeps its number after its window is destroyed, and the
    /// count can serve as the next free id: 0, then 1, then 2.
    /// </summary>
    private readonly Dictionary<Type, int> windowIds = [];
    private bool m_CheckTopWindowFlag = true;
    private Mox_AWindow? m_TopWindowCache;

    public event Action<Mox_AWindow>? onWindowShowImmediate;
    public event Action<Mox_AWindow>? onWindowHideImmediate;
    public event Action<Mox_AWindow>? onWindowDestroyImmediate;

    protected abstract Transform? GetTargetWindowRoot(UIWindowType windowType);

    protected abstract int GetTargetWindowBaseDepth(UIWindowType windowType);

    protected virtual SceneObject? LoadPrefab(string? prefabPath) => MoxResMgr.Instance.Load<SceneObject>(prefabPath);

    protected override void OnFrame() => Base_GetCurrentFocusWindow()?.InputKeyUpdate();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_AllWindowsDic.Clear();
        m_ShownWindowsDic.Clear();
    }

    protected Mox_AWindow? Base_GetWindow(Type type) => m_AllWindowsDic.GetValueOrDefault(GenerateWindowId(type));

    protected bool _IsWindowShown(Type type) => m_ShownWindowsDic.ContainsKey(GenerateWindowId(type));

    /// <summary>
    /// A copy, so callers may hide windows while walking it; null, not an empty array, when nothing
    /// is shown.
    /// </summary>
    protected Mox_AWindow[]? Base_GetAllShownWindows() => m_ShownWindowsDic.Count == 0 ? null : [.. m_ShownWindowsDic.Values];

    /// <summary>A window that is shown or locked is refused: no hook runs and the callback is dropped.</summary>
    protected Mox_AWindow? Base_ShowWindow(Type type, bool animate, Action? onComplete, Mox_WindowParam? showData)
    {
        if (PrepareToShowWindow(type) is not { } window)
            return Base_GetWindow(type);
        window.BeforeShow(showData);
        window.Object.SetActive(true);
        window._Internal_OnShow(showData);
        var animated = animate ? window as Mox_IWindowAnimate : null;
        if (animated is null)
            window.AfterShow(showData);
        else
            animated.EnterAnimation(showData, (() => window.AfterShow(showData)) + onComplete);
        AddShownWindow(window);
        // On the animated path onComplete was joined to the animation's callback, after AfterShow,
        // so calling it here too would run it twice.
        if (animated is null)
            onComplete?.Invoke();
        onWindowShowImmediate?.Invoke(window);
        return window;
    }

    /// <summary>A window that is hidden or locked is refused. It stops counting as shown at once.</summary>
    protected void Base_HideWindow(Type type, bool animate, Action? onComplete, Mox_WindowParam? hideData)
    {
        if (PrepareToHideWindow(type) is not { } window)
            return;
        window.BeforeHide(hideData);
        var animated = animate ? window as Mox_IWindowAnimate : null;
        if (animated is null)
            FinishHide(window, hideData);
        else
            animated.ExitAnimation(hideData, (() => FinishHide(window, hideData)) + onComplete);
        // An exit animation may still be playing here, so the window can lose the top place and
        // its key input before FinishHide deactivates it.
        RemoveShownWindow(window);
        if (animated is null)
            onComplete?.Invoke();
        onWindowHideImmediate?.Invoke(window);
    }

    protected Mox_AWindow? Base_PreLoadWindow(Type type)
    {
        // A window that is already shown gives null here, so it is not deactivated. A new one is
        // created, stacked and given its backdrop, but not listed as shown.
        PrepareToShowWindow(type)?.Object.SetActive(false);
        return Base_GetWindow(type);
    }

    protected void Base_HideAllWindow(bool includeFixed)
    {
        foreach (var window in Base_GetAllShownWindows() ?? [])
        {
            if (!window.IsGone && (includeFixed || window.WindowProperty.windowType != UIWindowType.Fixed))
            {
                // Hides at once: there is no exit animation, IsLock is not looked at and
                // onWindowHideImmediate is not raised.
                window.BeforeHide(null);
                FinishHide(window, null);
            }

            // Gone windows skip the hooks above but still have to leave the list; a fixed window
            // that was passed over stays while it reports IsShown.
            if (window.IsGone || !window.IsShown)
                RemoveShownWindow(window);
        }
    }

    protected void Base_DestroyWindow(Type type)
    {
        if (!m_AllWindowsDic.Remove(GenerateWindowId(type), out var window))
        {
            Debuger.Log($"the window is not exist, can't destroy it! window = {type.Name}");
            return;
        }

        // The window leaves both dictionaries before the event, so a subscriber no longer finds it
        // by class, though its object is not yet destroyed.
        RemoveShownWindow(window);
        onWindowDestroyImmediate?.Invoke(window);
        window.Object.Destroy();
    }

    protected void Base_DestroyAllWindow()
    {
        // Copied to a list because Base_DestroyWindow removes from the dictionary being walked.
        // Gone windows are dropped even if marked dontDestroy.
        foreach (var window in m_AllWindowsDic.Values.Where(it => it.IsGone || !it.WindowProperty.dontDestroy).ToList())
            Base_DestroyWindow(window.GetType());
    }

    protected void Base_ResetWindow(Type type, Mox_WindowParam? data)
    {
        if (Base_GetWindow(type) is { } window)
            window.ResetWindow(data);
        else
            Debuger.Log($"the window is not exist, can't reset it! window = {type.Name}");
    }

    protected Mox_AWindow? Base_GetCurrentFocusWindow() => Base_GetCurrentTopWindow() is { IsGone: false } top ? top : null;

    protected Mox_AWindow? Base_GetCurrentTopWindow()
    {
        if (m_CheckTopWindowFlag)
        {
            // The top window is the one with the greatest MinPanelDepth among those allowed; the
            // answer, even null, is kept until the flag is set again.
            var candidates = m_ShownWindowsDic.Values.Where(it => it.WindowProperty.allowBecomeTopWindow);
            m_TopWindowCache = candidates.MaxBy(it => it.MinPanelDepth);
        }
        m_CheckTopWindowFlag = false;
        return m_TopWindowCache;
    }

    protected static void BeginInitWindow(Mox_AWindow window) => window.Init();

    protected void EndInitWindow(Mox_AWindow window, bool isExistOnInit)
    {
        // Windows already in the scene keep their local position, while spawned ones are reset to
        // the parent's origin. The window is registered before InitEnd, so that hook can look it
        // up.
        var root = GetTargetWindowRoot(window.WindowProperty.windowType);
        Mox_UIHelper.AddChildToTarget(root, window.Transform, resetPosition: !isExistOnInit, setLayerFromParent: false);
        AddWindow(window);
        window.InitEnd();
    }

    protected void ApplyWindowShowProperty(Mox_AWindow window)
    {
        AdjustWindowDepth(window);
        AddColliderBgForWindow(window);
    }

    private static void FinishHide(Mox_AWindow window, Mox_WindowParam? hideData)
    {
        // This hook runs before the object is deactivated, and AfterHide runs after it.
        window._Internal_OnHide(hideData);
        window.Object.SetActive(false);
        window.AfterHide(hideData);
    }

    private static string? GetPrefabPath(Type type)
    {
        var path = Mox_UIAttrHelper.GetResourcePathFromAttribute<UIResPathAttribute>(type);
        if (UIResourceDefine.usePathAttribute && path is null)
            Log.Error($"can't get windowPrefabPath from Attribute! windowId = {type.Name}");
        return UIResourceDefine.usePathAttribute ? path : null;
    }

    private static Mox_AWindow GetOrBindScript(SceneObject instance, Type type) =>
        (Mox_AWindow)Mox_UIHelper.GetOrAddComponent(instance, type)!;

    private static void AddColliderBgForWindow(Mox_AWindow window)
    {
        var property = window.WindowProperty;
        if (window.HasColliderBg || property.bgMaskMode == UIWindowBgMaskMode.None)
            return;
        // Normal still gets a backdrop that takes pointers, but a clear one; the other modes use
        // bgMaskAlpha.
        var isTransparent = property.bgMaskMode == UIWindowBgMaskMode.Normal;
        var backdrop = Mox_UIHelper.AddBgColliderToTarget(window.Object, isTransparent, out var isNew, property.bgMaskAlpha);
        if (backdrop is null)
            Debuger.LogError($"AddColliderBgForWindow() failed! window = {window.GetType().Name}");
        else if (isNew)
            window.AfterAddBgMask(backdrop);
    }

    private int GenerateWindowId(Type type) => windowIds.TryGetValue(type, out var id) ? id : windowIds[type] = windowIds.Count;

    private void AddWindow(Mox_AWindow window) => m_AllWindowsDic[GenerateWindowId(window.GetType())] = window;

    private void AddShownWindow(Mox_AWindow window)
    {
        m_ShownWindowsDic[GenerateWindowId(window.GetType())] = window;
        MarkTopWindowDirty();
    }

    private void RemoveShownWindow(Mox_AWindow window)
    {
        m_ShownWindowsDic.Remove(GenerateWindowId(window.GetType()));
        MarkTopWindowDirty();
    }

    private void MarkTopWindowDirty() => (m_CheckTopWindowFlag, m_TopWindowCache) = (true, null);

    private Mox_AWindow? PrepareToShowWindow(Type type)
    {
        if (_IsWindowShown(type))
            return null;
        var window = Base_GetWindow(type) ?? CreateWindow(type);
        if (window is null)
            Debuger.LogError($"CreateWindow() failed! window = {type.Name}");
        // A window that is created here and turns out to be locked stays registered, so the next
        // attempt reuses it.
        if (window is null or { IsLock: true })
            return null;
        ApplyWindowShowProperty(window);
        return window;
    }

    private Mox_AWindow? PrepareToHideWindow(Type type) =>
        _IsWindowShown(type) && Base_GetWindow(type) is { IsLock: false } window ? window : null;

    private Mox_AWindow? CreateWindow(Type type)
    {
        var path = GetPrefabPath(type);
        if (LoadPrefab(path) is not { } prefab)
        {
            Debuger.LogError($"Loaded window prefab is null! window = {type.Name}, prefabPath = {path}");
            return null;
        }

        var window = GetOrBindScript(prefab.Spawn(), type);
        BeginInitWindow(window);
        EndInitWindow(window, isExistOnInit: false);
        return window;
    }

    /// <summary>Stacks the window above whatever is active in its layer.</summary>
    private void AdjustWindowDepth(Mox_AWindow window)
    {
        var layer = window.WindowProperty.windowType;
        if (GetTargetWindowRoot(layer) is not { } root)
            return;
        // Inactive windows are left out. With a top of 12 and a base depth of 10 the window starts
        // at 13; in an empty layer the top is -1, so it starts at 10.
        var top = Mox_UIHelper.GetTargetMaxPanelDepth(root.Object, includeInactive: false);
        var minDepth = Math.Max(top + 1, GetTargetWindowBaseDepth(layer));
        // Renumbering touches everything under the window, so it is skipped when the start has not
        // moved.
        if (minDepth != window.MinPanelDepth)
            Mox_UIHelper.SetTargetMinPanelDepth(window.Object, minDepth);
        window.MinPanelDepth = minDepth;
    }
}

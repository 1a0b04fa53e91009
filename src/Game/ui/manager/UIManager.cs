/*
 * Turns calls by class or instance into the Base_ methods of Mox_AUIMgr, and supplies what that
 * class leaves open: a parent and a base depth for each UIWindowType. OnInit finds or spawns the
 * UI root, then its camera, fills m_WindowRootDic and adopts the windows already under the root.
 * The layer objects themselves are created on first request. Root and uiCamera are set by OnInit,
 * and uiCamera may stay null after it.
 */
namespace Holdout.Game.UI;

/// <summary>The window manager: windows are opened, closed and asked about by their class.</summary>
public sealed class UIManager : Mox_AUIMgr<UIManager>
{
    private const string RootName = "UI Root";

    private readonly Dictionary<UIWindowType, WindowRootInfo> m_WindowRootDic = [];
    private Transform uiRootTrans = null!;
    private Canvas m_uiRootCanvas = null!;
    private CanvasScaler? m_uiRootCanvasScaler;
    private UICamera? m_uiCamera;

    public Canvas Root => m_uiRootCanvas;
    public UICamera? uiCamera => m_uiCamera;

    public T? ShowWindow<T>(Mox_WindowParam? showData = null) where T : Mox_AWindow => ShowWindow<T>(true, showData);

    public T? ShowWindow<T>(bool animate, Mox_WindowParam? showData = null) where T : Mox_AWindow =>
        (T?)Base_ShowWindow(typeof(T), animate, null, showData);

    public T? ShowWindow<T>(Action onComplete, Mox_WindowParam? showData = null) where T : Mox_AWindow =>
        (T?)Base_ShowWindow(typeof(T), true, onComplete, showData);

    public Mox_AWindow? ShowWindow(Type? type) => type is null ? null : Base_ShowWindow(type, true, null, null);

    public void ShowWindowDelay<T>(float delay, Mox_WindowParam? showData = null) where T : Mox_AWindow =>
        StartRoutine(CoroutineCtr.After(Wait.Seconds(delay), () => ShowWindow<T>(showData)));

    public void HideWindow<T>(bool animate = true, Mox_WindowParam? hideData = null) where T : Mox_AWindow =>
        Base_HideWindow(typeof(T), animate, null, hideData);

    public void HideWindow<T>(Action onComplete, Mox_WindowParam? hideData = null) where T : Mox_AWindow =>
        Base_HideWindow(typeof(T), true, onComplete, hideData);

    public void HideWindow(Type? type)
    {
        if (type is not null)
            Base_HideWindow(type, true, null, null);
    }

    /// <summary>
    /// The argument's class is what counts: the registered window of that class is hidden.
    /// </summary>
    public void HideWindow(Mox_AWindow? window, bool animate, Mox_WindowParam? hideData = null)
    {
        if (window is not null)
            Base_HideWindow(window.GetType(), animate, null, hideData);
    }

    public void HideWindow(Mox_AWindow? window, Action onComplete, Mox_WindowParam? hideData = null)
    {
        if (window is not null)
            Base_HideWindow(window.GetType(), true, onComplete, hideData);
    }

    /// <summary>
    /// The destroy is handed to a routine because, without an animation, the callback runs before
    /// onWindowHideImmediate is raised, and its subscribers still receive the window. A refused
    /// hide drops the callback, so nothing is destroyed.
    /// </summary>
    public void HideWindowAndDestroy<T>() where T : Mox_AWindow =>
        HideWindow<T>(() => StartRoutine(CoroutineCtr.After(null, DestroyWindow<T>)));

    public void HideAllWindow(bool includeFixed) => Base_HideAllWindow(includeFixed);

    public T? GetWindow<T>(bool autoCreateIfNotExist = false, bool autoShowIfNotShown = false) where T : Mox_AWindow
    {
        var window = (T?)Base_GetWindow(typeof(T));
        // The two flags cover separate cases: the first a window that does not exist, which is
        // then created and also shown, the second one that exists but is not shown. Otherwise the
        // window, or null, is returned as it is.
        return (window is null ? autoCreateIfNotExist : autoShowIfNotShown && !window.IsShown) ? ShowWindow<T>() : window;
    }

    public T? PreLoadWindow<T>() where T : Mox_AWindow => (T?)Base_PreLoadWindow(typeof(T));

    /// <summary>False from the first moment of a hide, while the window's own <c>IsShown</c> lasts to its end.</summary>
    public bool IsWindowShown<T>() where T : Mox_AWindow => _IsWindowShown(typeof(T));

    public void ResetWindow<T>(Mox_WindowParam? data = null) where T : Mox_AWindow => Base_ResetWindow(typeof(T), data);

    public void DestroyWindow<T>() where T : Mox_AWindow => Base_DestroyWindow(typeof(T));

    public void DestroyWindow(Mox_AWindow? window)
    {
        if (window is not null)
            Base_DestroyWindow(window.GetType());
    }

    public void DestroyAllWindow() => Base_DestroyAllWindow();

    public Mox_AWindow? GetCurrentTopWindow() => Base_GetCurrentTopWindow();

    public Mox_AWindow[]? GetAllShownWindows() => Base_GetAllShownWindows();

    /// <summary>
    /// A display 1080 wide with a scale factor of 1.5 gives a canvas 720 wide.
    /// </summary>
    public Vector2 GetCanvasActiveSize() => Display.Size / (m_uiRootCanvas?.ScaleFactor ?? 1);

    public Vector2 GetCanvasDesignResolution() => m_uiRootCanvasScaler?.ReferenceSize ?? Display.Size;

    protected override void OnInit()
    {
        // The order matters: the camera is searched for under the root, and adopting windows asks
        // for layer roots, which need m_WindowRootDic and the canvas.
        InitUIRoot();
        InitUICamera();
        InitWindowRoot();
        InitExistWindows();
        uiRootTrans.Object.SurvivesSceneLoads = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_WindowRootDic.Clear();
    }

    /// <summary>
    /// The layer's object is made under the root canvas when first asked for and then kept; an
    /// unregistered type gives null.
    /// </summary>
    protected override Transform? GetTargetWindowRoot(UIWindowType windowType) =>
        m_WindowRootDic.TryGetValue(windowType, out var layer)
            ? layer.root ??= m_uiRootCanvas.Object.AddUiChild($"{windowType}Root").UiRect.Stretch()
            : null;

    protected override int GetTargetWindowBaseDepth(UIWindowType windowType) =>
        m_WindowRootDic.GetValueOrDefault(windowType)?.startDepth ?? 1;

    private void InitUIRoot()
    {
        var found = Scene.FindAll<Canvas>()
            .Find(it => it.IsRoot && !UIResourceDefine.excludeTagsForUIRoot.Contains(it.Object.Tag));
        // Tried in turn: an object with the root name, the parent of the first suitable root
        // canvas, that canvas itself, and a new copy of the prefab.
        uiRootTrans = Scene.Find(RootName)?.Transform ?? found?.Transform.Parent ?? found?.Transform ?? SpawnUIRoot();
        m_uiRootCanvas = uiRootTrans.Object.Get<Canvas>() ?? FirstAmongChildren<Canvas>()
            ?? throw new InvalidOperationException("UIManager : Can not find Canvas Root!");
        m_uiRootCanvasScaler = m_uiRootCanvas.Get<CanvasScaler>();
    }

    private Transform SpawnUIRoot()
    {
        var root = LoadPrefab(UIResourceDefine.uiRootPrefabPath)?.Spawn()
            ?? throw new InvalidOperationException("UIManager : Can not find UIRoot!");
        root.Name = RootName;
        return root.Transform;
    }

    /// <summary>
    /// A child named UICamera is tried before the other direct children; with neither, uiCamera is
    /// null.
    /// </summary>
    private void InitUICamera() =>
        m_uiCamera = uiRootTrans.Find(nameof(UICamera))?.Object.Get<UICamera>() ?? FirstAmongChildren<UICamera>();

    private void InitWindowRoot()
    {
        // The enum's numeric value is the depth where the layer starts, so changing a value moves
        // its windows in the stack.
        foreach (var layer in Enum.GetValues<UIWindowType>())
            m_WindowRootDic[layer] = new WindowRootInfo { startDepth = (int)layer };
    }

    private void InitExistWindows()
    {
        foreach (var window in uiRootTrans.Object.GetAllInChildren(new List<Mox_AWindow>(), includeInactive: true))
        {
            BeginInitWindow(window);
            EndInitWindow(window, isExistOnInit: true);
            // Inactive windows get their depth and backdrop later, when they are prepared for
            // showing.
            if (window.Object.IsActive)
                ApplyWindowShowProperty(window);
        }
    }

    /// <summary>
    /// Looks at direct children, not deeper ones, and gives null if none has the component.
    /// </summary>
    private T? FirstAmongChildren<T>() where T : class =>
        uiRootTrans.Children.Select(it => it.Object.Get<T>()).OfType<T>().FirstOrDefault();

    private sealed class WindowRootInfo
    {
        public Transform? root;
        public int startDepth;
    }
}

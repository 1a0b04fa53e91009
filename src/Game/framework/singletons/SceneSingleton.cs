namespace Holdout.Game.Framework;

/// <summary>A manager that lives on a scene object. It is found or made on first use and initialised exactly once.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static T? _instance;
    private static bool _isDestroyed;

    private bool _IsSingletonInit;

    /// <summary>
    /// Null only once the registered object has been destroyed and no other of its type is left, so that teardown
    /// can't bring a manager back.
    /// </summary>
    public static T Instance => _instance ?? FindOrCreate()!;

    public static T? InstanceNotAutoCreate => _instance;

    protected virtual bool ShouldAutoMarkDontDestroyOnLoad => true;

    public void Init()
    {
        if (_IsSingletonInit)
            return;
        _IsSingletonInit = true;
        if (ShouldAutoMarkDontDestroyOnLoad)
            Object.SurvivesSceneLoads = true;
        OnInit();
    }

    protected virtual void OnInit() { }

    protected override void OnCreate()
    {
        if (_instance is not null)
            return;
        _instance = (T)this;
        Init();
    }

    protected override void OnDestroyed()
    {
        _IsSingletonInit = false;

        // A spare object of the type going away leaves the registered one in place.
        if (_instance != this)
            return;
        _isDestroyed = true;
        _instance = null;
    }

    private static T? FindOrCreate()
    {
        _instance = Scene.Find<T>() ?? (_isDestroyed ? null : new SceneObject($"[{typeof(T).Name}]").Add<T>());
        _instance?.Init();
        return _instance;
    }
}

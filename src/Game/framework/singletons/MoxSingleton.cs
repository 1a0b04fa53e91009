/*
 * Creates one instance per closed type on first access to Instance, under a lock, and initialises
 * it through Init. InstanceNotAutoCreate only looks.
 */
namespace Holdout.Game.Framework;

/// <summary>A manager that is a plain object, made on first use from any thread.</summary>
public abstract class MoxSingleton<T> where T : MoxSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    private bool _IsSingletonInit;

    public static T Instance => _instance ?? Create();

    public static T? InstanceNotAutoCreate => _instance;

    public void Init()
    {
        if (_IsSingletonInit)
            return;
        // Set before OnInit, so a nested Init call returns at once.
        _IsSingletonInit = true;
        OnInit();
    }

    protected virtual void OnInit() { }

    private static T Create()
    {
        lock (_lock)
        {
            // Checked again because another thread may have created it meanwhile.
            _instance ??= new T();
            _instance.Init();
            return _instance;
        }
    }
}

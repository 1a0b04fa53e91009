/*
 * Collects actions under a lock and runs them in posting order in OnFrame. DispatchMainQueue
 * reaches the queue through instance, which finds or creates the component on first use, while
 * OnCreate registers it and keeps it across scene loads.
 */
namespace Holdout.Game.Framework;

/// <summary>A queue of actions that any thread may post to and the main thread runs. First reach it on the main thread.</summary>
public sealed class MoxLoop : Component
{
    private static readonly Lock m_AsyncLock_Instance = new();
    private static readonly Lock m_AsyncLock_FuncList = new();
    private static MoxLoop? m_Instance;

    private readonly Queue<Action> m_FuncQueue = new();

    public static MoxLoop instance
    {
        get
        {
            lock (m_AsyncLock_Instance)
            {
                return m_Instance ??=
                    Scene.Find<MoxLoop>() ?? new SceneObject("[MainLoop]") { HiddenFromListings = true }.Add<MoxLoop>();
            }
        }
    }

    public static void DispatchMainQueue(Action? action) => instance.Enqueue(action);

    public void Enqueue(Action? action)
    {
        if (action is null)
            return;
        lock (m_AsyncLock_FuncList)
            m_FuncQueue.Enqueue(action);
    }

    protected override void OnCreate()
    {
        Object.SurvivesSceneLoads = true;
        m_Instance = this;
    }

    protected override void OnFrame()
    {
        // The lock is held while actions run, so posts from other threads wait. An action may
        // itself post, since the lock is re-entrant, and that runs in the same drain. If one
        // throws, the rest stay queued.
        lock (m_AsyncLock_FuncList)
        {
            while (m_FuncQueue.TryDequeue(out var action))
                action();
        }
    }
}

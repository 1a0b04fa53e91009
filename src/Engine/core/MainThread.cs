namespace Holdout.Engine;

/// <summary>The way back from another thread.</summary>
public static class MainThread
{
    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => World.Current.MainThreadQueue.Enqueue(action);
}

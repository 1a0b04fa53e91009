namespace Holdout.Game.Framework;

/// <summary>Runs delayed work for code that has no object of its own, or whose object may be gone by then.</summary>
public sealed class CoroutineCtr : SceneSingleton<CoroutineCtr>
{
    public static void DelayDoAction(float delay, Action? action) => DelayDoAction(delay, false, action);

    public static void DelayDoAction(float delay, bool realtime, Action? action)
    {
        if (action is not null)
            DoCoroutine(After(realtime ? Wait.RealSeconds(delay) : Wait.Seconds(delay), action));
    }

    public static void DelayDoActionNextFrame(Action? action)
    {
        if (action is not null)
            DoCoroutine(After(null, action));
    }

    public static void DoCoroutine(IEnumerator? routine)
    {
        if (routine is not null)
            Instance.StartRoutine(routine);
    }

    public static CoroutineInfo? CreateCoroutine(IEnumerator? routine) => routine is null ? null : new CoroutineInfo(routine);

    /// <summary>The steps of a routine that waits (one frame for no wait) and then acts.</summary>
    public static IEnumerator After(Wait? wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    protected override void OnInit() => Object.HiddenFromListings = true;
}

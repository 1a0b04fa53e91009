/*
 * Polls one asset request a frame, passes its progress on and hands the result to the waiting
 * callbacks. MoxResMgr shares one instance among the callers of a path, and sets m_IsAbort to end
 * it without m_OnFinish.
 */
namespace Holdout.Game.Framework;

/// <summary>One asynchronous load, and everyone who waits for it.</summary>
internal sealed class AssetLoadInfo(string path)
{
    public readonly string m_Path = path;
    public object? m_Asset;
    public float m_LoadProgress;
    public bool m_IsAbort;
    public Action<object?>? m_OnFinish;
    public Action<float>? m_OnProgress;

    public IEnumerator Run<T>() where T : class
    {
        var request = Assets.LoadAsync<T>(m_Path);
        while (!m_IsAbort)
        {
            m_LoadProgress = request.Progress;
            m_OnProgress?.Invoke(m_LoadProgress);
            // Progress goes out before this check, so listeners hear the last value before the
            // asset arrives.
            if (request.IsDone)
            {
                m_Asset = request.Asset;
                m_OnFinish?.Invoke(m_Asset);
                yield break;
            }

            yield return null;
        }
    }
}

/*
 * Starts a batch of loads through MoxResMgr, then waits until each path has reported back.
 * OnFinish and OnProgress update one record per path, from which the end of the batch and the mean
 * progress are worked out.
 */
namespace Holdout.Game.Framework;

/// <summary>Loads a batch of paths side by side and reports their mean progress.</summary>
internal sealed class MultiAssetLoader(IReadOnlyDictionary<string, Action<object?>?> loads, Action<float>? onTotalProgress)
{
    private readonly string[] m_Paths = [.. loads.Keys];
    /// <summary>
    /// Filled before the loads start, because a cached asset finishes inside LoadAsync; the paths
    /// still waiting then keep the batch open.
    /// </summary>
    private readonly Dictionary<string, AssetLoadingInfo> m_FinishedDic =
        loads.Keys.ToDictionary(it => it, _ => new AssetLoadingInfo());
    private bool m_IsAllFinish;
    private float m_TotalProgress;

    public IEnumerator Run(MoxResMgr manager, Action? onAllFinish)
    {
        foreach (var path in m_Paths)
            manager.LoadAsync<object>(path, asset => OnFinish(path, asset), progress => OnProgress(path, progress));
        while (!m_IsAllFinish)
            yield return null;
        // A path that reported no progress, or rounding in the mean, can leave the total under 1,
        // so listeners get a closing 1.
        if (m_TotalProgress < 1)
            onTotalProgress?.Invoke(1);
        onAllFinish?.Invoke();
    }

    private void OnFinish(string path, object? asset)
    {
        loads[path]?.Invoke(asset);
        m_FinishedDic[path].isFinished = true;
        m_IsAllFinish = m_FinishedDic.Values.All(it => it.isFinished);
    }

    private void OnProgress(string path, float progress)
    {
        m_FinishedDic[path].progress = progress;
        // With one of two paths done and the other at 0.5, this gives 0.75.
        m_TotalProgress = m_FinishedDic.Values.Average(it => it.progress);
        onTotalProgress?.Invoke(m_TotalProgress);
    }

    private sealed class AssetLoadingInfo
    {
        public bool isFinished;
        public float progress;
    }
}

/*
 * Serves assets by path from a cache shared by the blocking and the asynchronous loads. Load tries
 * the cache, the bundles and the shipped resources in turn. LoadAsync answers from the cache or
 * joins the load already running for that path, so callers who ask together share one request.
 * LoadMultiAsync runs a batch on top of LoadAsync.
 */
namespace Holdout.Game.Framework;

/// <summary>Loads assets by path and keeps them: from the cache, then from bundles, then from the shipped resources.</summary>
public sealed class MoxResMgr : SceneSingleton<MoxResMgr>
{
    private readonly Dictionary<string, object> m_AssetsDic = [];
    private readonly Dictionary<string, AssetLoadInfo> m_LoadingAssetDic = [];

    public T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (Cached(path) is { } cached)
            return As<T>(cached);
        // The bundle lookup takes the path as given, while the shipped resources want it without
        // its extension. A null from both isn't cached, so the next call searches again.
        var asset = GetFromAssetBundle<T>(path) ?? Assets.Load<T>(MoxResDefine.WithoutExtension(path));
        if (asset is not null)
            m_AssetsDic[path] = asset;
        return asset;
    }

    public T? GetFromAssetBundle<T>(string path) where T : class =>
        MoxABMgr.Instance.TryGetAssetBundleName(path, out var bundleName)
            ? MoxABMgr.Instance.GetAssetBundle(bundleName)?.Load<T>(Path.GetFileName(path))
            : null;

    /// <summary>Loads from the shipped resources only. A cached asset is handed over inside the call.</summary>
    public void LoadAsync<T>(string? path, Action<T?>? onFinish, Action<float>? onProgress = null) where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            onFinish?.Invoke(null);
        }
        else if (Cached(path) is { } cached)
        {
            onProgress?.Invoke(1);
            onFinish?.Invoke(As<T>(cached));
        }
        else
        {
            JoinLoad(path, onFinish, onProgress);
        }
    }

    public void LoadMultiAsync(
        IReadOnlyDictionary<string, Action<object?>?>? loads, Action? onAllFinish, Action<float>? onTotalProgress = null)
    {
        if (loads is { Count: > 0 })
            StartRoutine(new MultiAssetLoader(loads, onTotalProgress).Run(this, onAllFinish));
    }

    /// <summary>Forgets every asset. Loads in flight end without calling back.</summary>
    public void Clear()
    {
        // An aborted load ends at its next step and never reaches Store, so it can't remove the
        // entry of a newer load for the same path.
        foreach (var load in m_LoadingAssetDic.Values)
            load.m_IsAbort = true;
        m_LoadingAssetDic.Clear();
        m_AssetsDic.Clear();
    }

    protected override void OnInit() => Object.HiddenFromListings = true;

    // A batch load keeps a template as it is, while windows and pools ask for its root.
    private static T? As<T>(object? asset) where T : class => asset as T ?? (asset as Template)?.Root as T;

    private object? Cached(string path)
    {
        // A destroyed object would be useless to the caller, so it is dropped here and loaded
        // afresh.
        if (m_AssetsDic.GetValueOrDefault(path) is Template { Root.IsGone: true } or SceneObject { IsGone: true })
            m_AssetsDic.Remove(path);
        return m_AssetsDic.GetValueOrDefault(path);
    }

    private void JoinLoad<T>(string path, Action<T?>? onFinish, Action<float>? onProgress) where T : class
    {
        var isNew = !m_LoadingAssetDic.TryGetValue(path, out var load);
        // Store comes first in the callback chain, so the asset is cached and the load is off the
        // list before a caller hears of it. A callback that asks for the same path again then gets
        // the cached asset.
        load ??= m_LoadingAssetDic[path] = new AssetLoadInfo(path) { m_OnFinish = asset => Store(path, asset) };
        load.m_OnFinish += asset => onFinish?.Invoke(As<T>(asset));
        load.m_OnProgress += onProgress;
        // The first caller's T decides what is requested. Later callers get that asset through As,
        // or null if it doesn't fit their type.
        if (isNew)
            StartRoutine(load.Run<T>());
    }

    private void Store(string path, object? asset)
    {
        if (asset is not null)
            m_AssetsDic[path] = asset;
        m_LoadingAssetDic.Remove(path);
    }
}

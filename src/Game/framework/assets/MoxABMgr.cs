/*
 * Maps resource paths to bundles and keeps the loaded bundles in memory. OnInit reads the path
 * table from a text resource. LoadAllAssetBundles then fetches the manifest, fills the dependency
 * table from it and loads the bundles it names, one a frame through Fetch. Dependencies can be
 * resolved only after InitDependencies has finished, because the table is empty before that.
 * MoxResMgr asks here first for a path's bundle name and then for the bundle.
 */
using System.Text.Json;

namespace Holdout.Game.Framework;

/// <summary>Knows which resource lives in which bundle, and loads bundles with their dependencies on request.</summary>
public sealed class MoxABMgr : SceneSingleton<MoxABMgr>
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Dictionary<string, string[]> m_DependenciesDic = [];
    private readonly Dictionary<string, ZipBundle> m_AssetBundlesDic = [];
    private readonly List<AssetConfig> m_AssetConfigList = [];
    private readonly Dictionary<string, AssetConfig> m_AssetConfigDic = [];
    private BundleManifest? m_ManifestBundle;
    private string[] m_AllBundleNames = [];

    public static string GetPath(string bundleName) => MoxResDefine.AssetBundleDataPath + bundleName;

    public bool TryGetAssetBundleName(string? pathInResources, out string? bundleName)
    {
        // A path with an extension needs an exact match in the dictionary. One without is compared
        // with the stripped paths in file order, and the first match wins: "art/a" finds
        // "art/a.png". A null path matches nothing.
        var entry = Path.HasExtension(pathInResources)
            ? m_AssetConfigDic.GetValueOrDefault(pathInResources)
            : m_AssetConfigList.Find(it => MoxResDefine.WithoutExtension(it.pathInResources) == pathInResources);
        bundleName = entry?.bundleName;
        return entry is not null;
    }

    public ZipBundle? GetAssetBundle(string? assetBundleName) => m_AssetBundlesDic.GetValueOrDefault(assetBundleName ?? "");

    public string[] GetAllBundleNames() => m_AllBundleNames;

    public string[] GetDependencies(string name) => m_DependenciesDic.GetValueOrDefault(name) ?? [];

    /// <summary>Appends everything that a bundle depends on, directly or not. A new list starts with the bundle itself.</summary>
    public List<string> GetAllDependenciesDeep(string name, List<string>? list = null)
    {
        list ??= name.Length > 0 ? [name] : [];
        // The list doubles as the record of what has been visited, so cycles end: if A and B need
        // each other, A gives [A, B], and B then adds nothing. ToList fixes the result before
        // AddRange; run later, the query would find its own names in the list and the recursion
        // would stop short.
        var added = GetDependencies(name).Except(list).ToList();
        list.AddRange(added);
        foreach (var dependency in added)
            GetAllDependenciesDeep(dependency, list);
        return list;
    }

    public IEnumerator LoadAllAssetBundles()
    {
        var done = false;
        Debuger.Log("初始化 AssetBundle 的依赖");
        InitDependencies(() =>
        {
            Debuger.Log(m_ManifestBundle is null
                ? "AssetBundleManifest 获取失败"
                : $"开始加载 AssetBundle, count = {m_AllBundleNames.Length}");
            // With no manifest the name list is empty, yet the callback still comes, so the wait
            // below ends with nothing loaded.
            LoadAssetBundles(m_AllBundleNames, includeDepends: true, () => done = true);
        });
        while (!done)
            yield return null;
        Debuger.Log($"AssetBundle 加载完毕, count = {m_AssetBundlesDic.Count}");
    }

    public void InitDependencies(Action? onFinish) => LoadManifest(manifest =>
    {
        // A null manifest counts as an empty one. On a repeated call, names already known keep
        // their first entry.
        foreach (var (name, dependencies) in manifest ?? [])
            m_DependenciesDic.TryAdd(name, dependencies);
        m_AllBundleNames = [.. m_DependenciesDic.Keys];
        onFinish?.Invoke();
    });

    public void LoadManifest(Action<BundleManifest?> onFinish)
    {
        // A manifest in memory is handed over inside the call, otherwise the callback comes later
        // from the routine. A failed read leaves the field null, so the next call tries again.
        if (m_ManifestBundle is not null)
            onFinish(m_ManifestBundle);
        else
            StartRoutine(Fetch([MoxResDefine.ManifestBundleName],
                (_, bundle) => m_ManifestBundle = ReadManifest(bundle), () => onFinish(m_ManifestBundle)));
    }

    public void LoadAssetBundles(IEnumerable<string>? names, bool includeDepends, Action? onFinish)
    {
        var wanted = (names ?? []).SelectMany(name => includeDepends ? GetAllDependenciesDeep(name) : [name]);
        // Except also drops repeats, so a dependency shared by two bundles is read once. The array
        // is fixed here because the dictionary grows while Fetch runs.
        string[] missing = [.. wanted.Except(m_AssetBundlesDic.Keys)];
        StartRoutine(Fetch(missing, (name, bundle) => m_AssetBundlesDic.TryAdd(name, bundle), onFinish));
    }

    protected override void OnInit()
    {
        Object.HiddenFromListings = true;
        foreach (var line in (Assets.Load<string>(MoxResDefine.Path_ConfigFile_InResources) ?? "").Split('\n', Tidy))
        {
            // A line reads path|bundle; further fields are ignored, and a line with fewer than two
            // is skipped.
            if (line.Split('|', Tidy) is not [var path, var bundleName, ..])
                continue;
            m_AssetConfigList.Add(new AssetConfig(path, bundleName));
            // The first entry for a repeated path wins here, as it does in the list search.
            m_AssetConfigDic.TryAdd(path, m_AssetConfigList[^1]);
        }
    }

    private static BundleManifest? ReadManifest(ZipBundle bundle)
    {
        try
        {
            return JsonSerializer.Deserialize<BundleManifest>(bundle.Load<string>("AssetBundleManifest") ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads one bundle a frame; one that can't be read is left out.</summary>
    private static IEnumerator Fetch(string[] names, Action<string, ZipBundle> onLoaded, Action? onFinish)
    {
        foreach (var name in names)
        {
            yield return null;
            if (ZipBundle.Fetch(MoxResDefine.MakeStreamingAssetsPathForWWW(GetPath(name))) is { } bundle)
                onLoaded(name, bundle);
        }

        onFinish?.Invoke();
    }

    private sealed record AssetConfig(string pathInResources, string bundleName);
}

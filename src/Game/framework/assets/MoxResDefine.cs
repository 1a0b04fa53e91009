/*
 * Builds the platform's paths and URLs for shipped resources and bundles. MoxABMgr appends a
 * bundle name to AssetBundleDataPath and passes the result to MakeStreamingAssetsPathForWWW.
 */
namespace Holdout.Game.Framework;

/// <summary>Where resources and bundles are kept.</summary>
public static class MoxResDefine
{
    public const string Path_ConfigFileFolder_InResources = "Config";
    public const string Path_ConfigFile_InResources = "Config/build_info_temp";
    public const string UIAtlasFolderPath = "UI/Arts/Atlas";
    public const string SpriteAtlasPathInResources = "art/SpriteAtlas";
    public const string ManifestBundleName = "AssetBundles";

    public static string StreamingAssetsPath => Assets.ContentFolder + App.Device.Kind switch
    {
        DeviceKind.Apple => "/Raw/",
        DeviceKind.Android => "!/assets/",
        _ => "/",
    };

    public static string AssetBundleDataPath => StreamingAssetsPath + ManifestBundleName + "/";

    public static string MakeStreamingAssetsPathForWWW(string path) =>
        (App.Device.Kind == DeviceKind.Android ? "jar:file://" : "file://") + path;

    /// <summary>
    /// Shipped resources are asked for without their extension, so "Config/a.txt" becomes
    /// "Config/a".
    /// </summary>
    internal static string WithoutExtension(string path) =>
        Path.HasExtension(path) ? path.Replace(Path.GetExtension(path), "") : path;
}

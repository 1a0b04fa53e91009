namespace Holdout.Game.UI;

/// <summary>Where the window manager looks for its root and its templates.</summary>
public static class UIResourceDefine
{
    public const string uiRootPrefabPath = "UI/Prefabs/Common/UI Root";

    /// <summary>Tags of root canvases that the search for the UI root passes over.</summary>
    public static readonly List<string> excludeTagsForUIRoot = [];

    public static bool usePathAttribute = true;
}

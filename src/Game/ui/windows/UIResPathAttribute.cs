using System.Reflection;

namespace Holdout.Game.UI;

/// <summary>The resource path of a window class's template.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIResPathAttribute(string resourcePath) : Attribute, Mox_UIAttrHelper.IPathAttribute
{
    public string path { get; } = resourcePath;
}

public static class Mox_UIAttrHelper
{
    public interface IPathAttribute
    {
        string path { get; }
    }

    public static string? GetResourcePathFromAttribute<T>(Type? type) where T : Attribute, IPathAttribute => type?.GetCustomAttribute<T>()?.path;
}

public static class UIResourceDefine
{
    public const string uiRootPrefabPath = "UI/Prefabs/Common/UI Root";

    /// <summary>Tags of root canvases that the search for the UI root passes over.</summary>
    public static readonly List<string> excludeTagsForUIRoot = [];

    public static bool usePathAttribute = true;
}

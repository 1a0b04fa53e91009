using System.Reflection;

namespace Holdout.Game.UI;

/// <summary>Reads the resource path that a class declares.</summary>
public static class Mox_UIAttrHelper
{
    public interface IPathAttribute
    {
        string path { get; }
    }

    public static string? GetResourcePathFromAttribute<T>(Type? type) where T : Attribute, IPathAttribute =>
        type?.GetCustomAttribute<T>()?.path;
}

namespace Holdout.Game.UI;

/// <summary>The resource path of a window class's template.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIResPathAttribute(string resourcePath) : Attribute, Mox_UIAttrHelper.IPathAttribute
{
    public string path { get; } = resourcePath;
}

namespace Holdout.Engine;

/// <summary>Copies an object through one of its components.</summary>
public static class ComponentCopies
{
    /// <summary>Copies the component's object, live or from a template, and returns the copy's counterpart.</summary>
    public static T Spawn<T>(this T original, Transform? parent = null) where T : Component =>
        original.Object.Spawn(parent).Get<T>()!;
}

namespace Holdout.Engine;

/// <summary>A tree of objects kept outside the scene, where no hook runs, as the original of copies.</summary>
public sealed class Template
{
    private Template(SceneObject root) => Root = root;

    public SceneObject Root { get; }
    public string Name => Root.Name;

    public static Template Build(string name, Action<SceneObject> build) => Build(name, new Transform(), build);

    /// <summary>Builds a template whose root is a <see cref="UiRect"/>.</summary>
    public static Template BuildUi(string name, Action<SceneObject> build) => Build(name, new UiRect(), build);

    public T? Get<T>() where T : class => Root.Get<T>();

    public SceneObject Spawn(Transform? parent = null) => Root.Spawn(parent);

    private static Template Build(string name, Transform transform, Action<SceneObject> build)
    {
        var root = new SceneObject(name, transform, null, inScene: false);
        build(root);
        return new Template(root);
    }
}

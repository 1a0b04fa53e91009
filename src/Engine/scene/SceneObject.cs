using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>A named node of the scene: a <see cref="Engine.Transform"/> and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    /// <summary>What a copy's name has after its original's.</summary>
    public const string CopySuffix = "(Clone)";

    private readonly List<Component> components = [];

    /// <summary>Makes an active object, at the scene's root when it has no parent.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, new Transform(), parent, inScene: true) { }

    internal SceneObject(string name, Transform transform, Transform? parent, bool inScene)
    {
        Name = name;
        Transform = transform;
        InScene = inScene;
        Layer = parent?.Object.Layer ?? 0;
        transform.Object = this;
        transform.Link(parent);
        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>
    /// 0 to 31. Decides which cameras see the object and which triggers meet it. A new child takes its parent's.
    /// </summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public UiRect UiRect => (UiRect)Transform;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for the outcome.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>This object and all above it are active, and it is no part of a template.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsGone { get; private set; }
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Plumbing that a listing of the scene should leave out.</summary>
    public bool HiddenFromListings { get; set; }

    /// <summary>The components in the order they were added, those destroyed during this frame included.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>False for the root of a template, and of a copy that is still being filled in.</summary>
    internal bool InScene { get; set; }

    private bool ShouldBeActive => IsActive && !IsGone && (Transform.Parent?.Object.IsActiveInScene ?? InScene);

    /// <summary>Makes an active object whose transform is a <see cref="Engine.UiRect"/>.</summary>
    public static SceneObject NewUi(string name, Transform? parent = null) => new(name, new UiRect(), parent, inScene: true);

    public SceneObject AddChild(string name, Vector2 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public SceneObject AddUiChild(string name) => NewUi(name, Transform);

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set: <c>obj.Add(new Spinner { speed = 2 })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
            if (!component.IsGone && component is T match)
                return match;
        return null;
    }

    /// <summary>Appends every component of a class or interface to <paramref name="results"/>.</summary>
    public void GetAll<T>(List<T> results) where T : class
    {
        foreach (var component in Components)
            if (!component.IsGone && component is T match)
                results.Add(match);
    }

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsActive)
            return null;
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].Object.GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>Appends the matches on this object and its descendants, depth first, and returns the list.</summary>
    public List<T> GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsActive)
            return results;
        GetAll(results);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.GetAllInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Copies this object and its descendants into the scene, keeping their local placement.</summary>
    public SceneObject Spawn(Transform? parent = null) => TreeCopier.Copy(this, parent, IsActive);

    /// <summary>As <see cref="Spawn"/>, but no hook of the copy runs until it is activated.</summary>
    public SceneObject SpawnInactive(Transform? parent = null) => TreeCopier.Copy(this, parent, active: false);

    /// <summary>Stops the object and its descendants at once; they leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsGone)
            return;
        IsGone = true;
        IsActiveInScene = false;
        for (var i = 0; i < components.Count; i++)
            components[i].Destroy();
        foreach (var child in Transform.Children.ToArray())
            child.Object.Destroy();
        World.Current.Scene.Doom(this);
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.Object = this;
        component.Transform = Transform;
        component.Hooks = HookSet.Of(component.GetType());
        components.Add(component);
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Settles the whole subtree's state first, so that every hook sees the final picture.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        SettleActivity();
        RefreshComponents();
    }

    private void SettleActivity()
    {
        var active = ShouldBeActive;
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        if (!active)
            foreach (var component in Components)
                component.StopRoutines();
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SettleActivity();
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            if (child.Object.IsActive)
                child.Object.RefreshComponents();

            // A hook that moved a child away has shifted the rest; refreshing twice is harmless, skipping is not.
            if (i >= Transform.Children.Count || Transform.Children[i] != child)
                i = -1;
        }
    }
}

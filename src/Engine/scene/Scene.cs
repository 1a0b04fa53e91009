namespace Holdout.Engine;

/// <summary>Searches over everything in the current world. They walk the whole tree: keep them off per-frame paths.</summary>
public static class Scene
{
    public static IReadOnlyList<Transform> Roots => World.Current.Scene.Roots;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Select(it => it.Object)
            .FirstOrDefault(it => it.IsActiveInScene && it.Name == name);

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Select(root => root.Object.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            root.Object.GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Replaces the scene: destroys every root that is not marked to survive, then copies the template in.</summary>
    public static SceneObject Load(Template scene)
    {
        foreach (var root in Roots.Where(root => !root.Object.SurvivesSceneLoads).ToList())
            root.Object.Destroy();
        return scene.Spawn();
    }
}

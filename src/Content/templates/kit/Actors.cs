namespace Holdout.Content;

/// <summary>The parts that things in the world are built from.</summary>
public static class Actors
{
    /// <summary>Design pixels as world units.</summary>
    public static Vector2 Pixels(float x, float y) => new Vector2(x, y) / Sprite.PixelsPerUnit;

    /// <summary>Defines a template, named after the last piece of its path.</summary>
    public static void Define(string path, Action<SceneObject> build) =>
        Assets.Define(path, () => Template.Build(Path.GetFileName(path), build));

    public static SpriteRenderer AddSprite(this SceneObject target, string sprite, GameSortLayerType layer, int order = 0) =>
        target.Add(new SpriteRenderer { Sprite = Sprite.Named(sprite), SortingLayer = (int)layer, SortingOrder = order });

    public static Rig AddRig(this SceneObject target, string rig) =>
        target.Add(new Rig { Player = { Data = RigData.Named(rig) }, SortingLayer = (int)GameSortLayerType.人物层 });

    public static CircleTrigger AddCircle(this SceneObject target, ObjectLayer layer, float radius)
    {
        target.Layer = (int)layer;
        return target.Add(new CircleTrigger { Radius = radius });
    }

    public static BoxTrigger AddBox(this SceneObject target, ObjectLayer layer, Vector2 size, Vector2 offset = default)
    {
        target.Layer = (int)layer;
        return target.Add(new BoxTrigger { Size = size, Offset = offset });
    }
}

namespace Holdout.Game.Framework;

/// <summary>A pool of plain copies of a template.</summary>
public sealed class ObjectPool(SceneObject prefab, int increaseCount, Transform? idleParent, int maxCount)
    : TemplatePool<SceneObject>(prefab, increaseCount, idleParent, maxCount)
{
    protected override SceneObject ItemOf(SceneObject copy) => copy;

    protected override SceneObject ObjectOf(SceneObject item) => item;
}

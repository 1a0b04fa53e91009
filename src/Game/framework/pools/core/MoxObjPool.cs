namespace Holdout.Game.ObjPool.Core;

/// <summary>A pool of copies that carry a poolable component, which is told when it is taken and returned.</summary>
public sealed class MoxObjPool<T>(SceneObject prefab, int increaseCount, Transform? idleParent, int maxCount)
    : TemplatePool<T>(prefab, increaseCount, idleParent, maxCount) where T : class, MoxPoolObj
{
    protected override T ItemOf(SceneObject copy) =>
        copy.Get<T>()
        ?? throw new InvalidOperationException($"ObjectPool<{typeof(T).Name}> : Alloc() : T is null! T = {typeof(T).Name}");

    protected override SceneObject ObjectOf(T item) => item.AttachedGameObject;

    protected override void OnTake(T item) => item.OnSpawn();

    protected override void OnReturn(T item)
    {
        item.OnUnspawn();
        var transform = item.AttachedGameObject.Transform;
        (transform.LocalPosition, transform.LocalRotation) = (Vector2.Zero, 0);
        transform.LocalScale = m_Prefab.Transform.LocalScale;
    }
}

/*
 * Forwards to the pool manager by prefab or by path. Push alone goes through
 * InstanceNotAutoCreate, so without a manager it returns false instead of creating one just to
 * give an object back.
 */
namespace Holdout.Game.Framework;

/// <summary>Shortcuts onto <see cref="MoxObjPoolMgr"/>.</summary>
public static class MoxPoolHelper
{
    public static void PreLoad(SceneObject prefab, int count) => MoxObjPoolMgr.Instance.PreInitPool(prefab, count);

    public static void PreLoad(string prefabPath, int count) => MoxObjPoolMgr.Instance.PreInitPool(prefabPath, count);

    public static SceneObject? Pop(SceneObject prefab) => MoxObjPoolMgr.Instance.TakeOut(prefab);

    public static SceneObject? Pop(string prefabPath) => MoxObjPoolMgr.Instance.TakeOut(prefabPath);

    public static bool Push(SceneObject? obj) => MoxObjPoolMgr.InstanceNotAutoCreate?.PutBack(obj) ?? false;
}

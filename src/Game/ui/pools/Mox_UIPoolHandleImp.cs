namespace Holdout.Game.UI;

/// <summary>Gives its object a pool set, filled beforehand with copies of <see cref="target"/>.</summary>
public sealed class Mox_UIPoolHandleImp : Component
{
    public SceneObject? target;

    private Mox_UIPoolHandle? m_PoolSet;

    public Mox_UIPoolHandle poolSet => m_PoolSet ??= new Mox_UIPoolHandle(Transform);

    protected override void OnCreate() => poolSet.PreInitPool(target);
}

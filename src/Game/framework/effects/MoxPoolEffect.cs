namespace Holdout.Game.Framework;

/// <summary>An effect that goes back to its pool whenever it stops.</summary>
public sealed class MoxPoolEffect : MoxEffect, MoxPoolObj
{
    public PoolInfo m_PoolInfo = new();

    private PoolContext? context;

    public int PreInitCountInPool => m_PoolInfo.preInitCount;
    public int IncreaseCountInPool => m_PoolInfo.increaseCount;
    public int MaxCountInPool => m_PoolInfo.maxCount;
    public SceneObject AttachedGameObject => Object;

    // Not an automatic property, or a copy of a live effect would share its way back.
    public PoolContext? poolContext { get => context; set => context = value; }

    public void OnSpawn() { }

    public void OnUnspawn() { }

    protected override void OnStop() => context?.putback?.Invoke(this);

    public sealed record PoolInfo(int preInitCount = 1, int increaseCount = 1, int maxCount = -1);
}

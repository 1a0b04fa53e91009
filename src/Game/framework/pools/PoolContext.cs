namespace Holdout.Game.Framework;

/// <summary>A pooled object's way back.</summary>
public sealed class PoolContext
{
    public int poolId;

    /// <summary>Null while the object is idle.</summary>
    public Func<MoxPoolObj, bool>? putback;
}

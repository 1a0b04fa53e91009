namespace Holdout.Game.Framework;

/// <summary>A component that can live in a pool and declares that pool's sizes.</summary>
public interface MoxPoolObj
{
    int PreInitCountInPool { get; }
    int IncreaseCountInPool { get; }

    /// <summary>0 or less is no maximum.</summary>
    int MaxCountInPool { get; }

    SceneObject AttachedGameObject { get; }
    PoolContext? poolContext { get; set; }

    /// <summary>Taken out, and about to be activated.</summary>
    void OnSpawn();

    /// <summary>Returned, and about to be deactivated.</summary>
    void OnUnspawn();
}

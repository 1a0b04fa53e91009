namespace Holdout.Game.Battle;

/// <summary>Whatever deals the hero's damage: a bullet, a burn or an explosion's hit.</summary>
public abstract class WeaponHit : Component
{
    public float attackValue = 1;
    public float criticalDamage = 1;
    public float criticalChance;

    public virtual Vector2 GetHitDir() => Vector2.Zero;

    /// <summary>Removes the dealer, as when the monster that it sits on is reused.</summary>
    public virtual void ForceRecycle() => Destroy();

    /// <summary>Rolls for a critical hit. Even a chance of 0 is critical one time in a hundred.</summary>
    protected AttackDataRuntime RollHit(SceneObject target)
    {
        var isCritical = criticalChance * 100 >= Rng.Range(0, 100);
        return new AttackDataRuntime(Object, target, attackValue * (isCritical ? 2 + criticalDamage : 1), isCritical,
            GetHitDir());
    }
}

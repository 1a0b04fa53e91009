namespace Holdout.Game.Battle;

/// <summary>Something that a pool of the hero's shots hands out again once it is free.</summary>
public interface IReusable
{
    bool IsFree();

    void Recycle();
}

/// <summary>What a bullet's and a throw's records share.</summary>
public abstract class ShotRecord : IReusable
{
    public Vector2 origin;

    /// <summary>Not normalised.</summary>
    public Vector2 shootDir = Vector2.One;

    public float attackValue = 1;
    public float criticalDamage = 1;
    public float criticalChance;
    public int weaponLevel;
    public bool isUsing;

    public bool IsFree() => !isUsing;

    public void Recycle() => isUsing = false;

    /// <summary>Takes the record; the hero's own attack is added to the weapon's.</summary>
    protected void Begin(int level, Vector2 from, Vector2 dir, float attack, float critical, float chance)
    {
        (weaponLevel, origin, shootDir, criticalDamage, criticalChance, isUsing) = (level, from, dir, critical, chance, true);
        attackValue = BattleController.Instance.GetManAttackValue() + attack;
    }
}

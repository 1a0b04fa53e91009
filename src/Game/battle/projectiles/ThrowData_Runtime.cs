namespace Holdout.Game.Battle;

/// <summary>The record of one throw.</summary>
public sealed class ThrowData_Runtime : ShotRecord
{
    public ThrowType throwType;

    /// <summary>How long the patch burns, and how large it is.</summary>
    public float second;

    public float attackRange;

    public void Init(ThrowType type, int weaponLevel, Vector2 origin, Vector2 shootDir, float attackValue, float criticalDamage,
        float criticalChance)
    {
        Begin(weaponLevel, origin, shootDir, attackValue, criticalDamage, criticalChance);
        throwType = type;
    }
}

namespace Holdout.Game.Battle;

/// <summary>The record of one shot.</summary>
public sealed class BulletData_Runtime : ShotRecord
{
    public const float UsualSpeed = 30;

    public BulletType bulletType;

    /// <summary>The damage at the shot, on which ricochet and pierce gains build.</summary>
    public float originAttackValue = 1;

    public WeaponEffType weaponEff;
    public float moveSpeed;

    /// <summary>The range; 0 or less is none.</summary>
    public float moveDistance;

    public float explosionValue;
    public float kickBackAttackUp;
    public float strikeAttackUp;
    public int kickBackCount;
    public int strikeCount;

    /// <summary>The seconds between the ticks of the burn that the bullet sets.</summary>
    public float triggerFireCdValue;

    public void Init(
        BulletType type, int weaponLevel, Vector2 origin, Vector2 shootDir, float attackValue, float criticalDamage,
        float criticalChance, WeaponEffType weaponEff)
    {
        Begin(weaponLevel, origin, shootDir, attackValue, criticalDamage, criticalChance);
        (bulletType, this.weaponEff, originAttackValue) = (type, weaponEff, this.attackValue);
        (moveSpeed, moveDistance, explosionValue, triggerFireCdValue) = (UsualSpeed, -1, 1, 1);
        (kickBackAttackUp, strikeAttackUp, kickBackCount, strikeCount) = (0, 0, 0, 0);
    }

    public void CalculateKickBackAttack() => Strengthen(ref kickBackCount, kickBackAttackUp);

    public void CalculateStrikeAttack() => Strengthen(ref strikeCount, strikeAttackUp);

    private void Strengthen(ref int count, float gain)
    {
        if (gain > 0)
            attackValue = originAttackValue * (1 + ++count * gain);
    }
}

namespace Holdout.Game.Battle;

/// <summary>Lets a bullet pass through a number of monsters, and recycles it at the next.</summary>
public sealed class Weapon_StrikeEff : WeaponEffBase
{
    private int strikeCount = 2;

    /// <summary>Kept from the weapon table. Damage does not fall off with it.</summary>
    public float piercing { get; private set; }

    public void SetStrikeCount(int _strikeCount) => strikeCount = _strikeCount;

    public void SetPiercingValue(float _piercing) => piercing = Math.Min(1, _piercing);

    public override void TriggerEff(AttackDataRuntime attackData)
    {
        if (isDestroy || Bullet is not { } bullet)
            return;
        if (strikeCount-- <= 0)
        {
            bullet.ForceRecycle();
            return;
        }

        bullet.mBulletData.CalculateStrikeAttack();
        bullet.UpdateBulletInfo();
    }
}

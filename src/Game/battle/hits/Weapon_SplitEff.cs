namespace Holdout.Game.Battle;

/// <summary>Sends two piercing bullets on from the monster that was hit, one to each side.</summary>
public sealed class Weapon_SplitEff : WeaponEffBase
{
    private const float SplitAngle = 25;

    public override void TriggerEff(AttackDataRuntime attackData)
    {
        if (Bullet is not { } bullet || MonsterOf(attackData) is not { } monster)
            return;

        // Read first: a bullet that this hit has recycled may be one of the two that are fired.
        var (type, level) = (bullet.mBulletData.bulletType, bullet.mBulletData.weaponLevel);
        var (attack, critical, chance) = (bullet.attackValue, bullet.criticalDamage, bullet.criticalChance);
        foreach (var turn in (ReadOnlySpan<float>)[SplitAngle, -SplitAngle])
        {
            var shot = BulletController.Instance.GetFreeBulletData();
            shot.Init(type, level, monster.Transform.Position, attackData.hitDir.Rotated(turn), attack, critical, chance,
                WeaponEffType.Strike);
            BulletController.Instance.Shoot(shot, level)?.missWeaponTarget = monster;
        }
    }
}

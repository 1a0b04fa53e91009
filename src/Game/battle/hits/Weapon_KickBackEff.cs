/*
 * Changes the bullet only if it is in use, a monster was hit and another lies within range;
 * otherwise its data and course stay as they were.
 */
namespace Holdout.Game.Battle;

/// <summary>Turns a piercing bullet towards the nearest other monster.</summary>
public sealed class Weapon_KickBackEff : WeaponEffBase
{
    private const float SearchRange = 100;

    public override void TriggerEff(AttackDataRuntime attackData)
    {
        if (Bullet is not { isUsing: true } bullet || MonsterOf(attackData) is not { Transform.Position: var from } monster
            || BattleController.Instance.GetMinimumDisMonster(from, SearchRange, monster) is not { } next)
            return;
        bullet.mBulletData.CalculateKickBackAttack();
        bullet.UpdateBulletInfo();
        // The new course is measured from the hit monster's position, not from the bullet's.
        bullet.SetShootDir(next.Transform.Position - from);
    }
}

/*
 * Fires normalRed bullets with the skill's own speed and damage; FireAtPlayer aims first, because
 * Shoot reads the muzzles' directions as it fires.
 */
namespace Holdout.Game.Enemies;

/// <summary>One volley of a gun.</summary>
public sealed record Skill_NormalFire : Boss_SkillBase
{
    public float ButtleSpeed;
    public float ButtleAttackValue;

    public void Fire(Monster_ShooterGun gun) => gun.Shoot(ButtleAttackValue, ButtleSpeed, MonsterBulletType.normalRed);

    public void FireAtPlayer(Monster_ShooterGun gun)
    {
        gun.AimAtPlayer();
        Fire(gun);
    }
}

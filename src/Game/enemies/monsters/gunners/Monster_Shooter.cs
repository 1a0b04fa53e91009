/*
 * Gives the red-bullet gunner its states, its aim and its shot. The shoot state walks, calls Aim
 * and then Shoot, whose cool-down in GunMonster decides when a wind-up begins that ends in Fire.
 */
namespace Holdout.Game.Enemies;

public enum MonsterShooterState
{
    none,
    follow,
    shoot,
}

/// <summary>Fires red bullets at the hero.</summary>
public sealed class Monster_Shooter : BulletMonster
{
    public MonsterShooterState monsterShooterState => (MonsterShooterState)State;

    /// <summary>Starts a shot whatever the cool-down says. It goes where the gun points.</summary>
    public void Shoot(Transform target) => StartShot();

    public override void Aim()
    {
        base.Aim();
        shooterGun.ImgAdjustment(FacingSign);
    }

    protected override (Enum, State_FSM<GunMonster>)[] MakeStates() =>
    [
        (MonsterShooterState.follow, new Monster_Shooter_Follow(this)),
        (MonsterShooterState.shoot, new Monster_Shooter_Shoot(this)),
    ];

    /// <summary>
    /// FireBullets drops the shot if the monster died during the wind-up, and otherwise uses the
    /// damage that Recycle worked out.
    /// </summary>
    protected override void Fire() => FireBullets(MonsterBulletType.normalRed);
}

public sealed class Monster_Shooter_Follow(GunMonster owner) : GunFollowState(owner, MonsterShooterState.shoot);

public sealed class Monster_Shooter_Shoot(GunMonster owner) : GunShootState(owner);

/*
 * Gives the ring shooter its two states, which take their behaviour from the shared gun states,
 * and its own shot, which GunMonster calls for through Fire when the wind-up is over.
 */
namespace Holdout.Game.Enemies;

public enum MonsterAroundShooterState
{
    none,
    follow,
    shoot,
}

/// <summary>Fires a ring of spikes.</summary>
public sealed class Monster_AroundShooter : BulletMonster
{
    public MonsterAroundShooterState monsterShooterState => (MonsterAroundShooterState)State;

    protected override (Enum, State_FSM<GunMonster>)[] MakeStates() =>
    [
        (MonsterAroundShooterState.follow, new Monster_AroundShooter_Follow(this)),
        (MonsterAroundShooterState.shoot, new Monster_AroundShooter_Shoot(this)),
    ];

    protected override void Fire()
    {
        // The clip plays once and then hands over to Run, since a shot does not change the state.
        PlayAnime("shoot", isLoop: false, onComplete: Run);
        FireBullets(MonsterBulletType.spike);
    }
}

public sealed class Monster_AroundShooter_Follow(GunMonster owner) : GunFollowState(owner, MonsterAroundShooterState.shoot);

public sealed class Monster_AroundShooter_Shoot(GunMonster owner) : GunShootState(owner);

namespace Holdout.Game.Enemies;

public enum MonsterSpitterState
{
    none,
    follow,
    shoot,
}

/// <summary>Spits poison at the place where the hero stands, with its last breath too.</summary>
public sealed class Monster_Toxin_Spitter : GunMonster
{
    public MonsterSpitterState monsterShooterState => (MonsterSpitterState)State;

    protected override (Enum, State_FSM<GunMonster>)[] MakeStates() =>
    [
        (MonsterSpitterState.follow, new Monster_Toxin_Spitter_Follow(this)),
        (MonsterSpitterState.shoot, new Monster_Toxin_Spitter_Shoot(this)),
    ];

    protected override void Fire()
    {
        // Poison spat after the wave's last wipe would lie on behind the lobby.
        if (WaveController.Instance.IsUndecided)
            shooterGun.ShootToxin();
    }
}

public sealed class Monster_Toxin_Spitter_Follow(GunMonster owner) : GunFollowState(owner, MonsterSpitterState.shoot);

public sealed class Monster_Toxin_Spitter_Shoot(GunMonster owner) : GunShootState(owner);

namespace Holdout.Game.Enemies;

public enum Monster_LasterShooterState
{
    none,
    follow,
    aimAndShoot,
    runAway,
}

/// <summary>Stands and fires a laser from a distance, and backs off between shots when the hero has come close.</summary>
public sealed class Monster_LasterShooter : StatefulMonster<Monster_LasterShooter>
{
    public float shootDis;
    public float runAwayDis;
    public float lasterAttackValueStart;
    public Laster laster = null!;
    public float aimShootTime;
    public float readyWaitTime;

    public Monster_LasterShooterState lasterShooterState => (Monster_LasterShooterState)State;
    public float lasterAttackValueNow { get; private set; }

    public override void Recycle()
    {
        base.Recycle();
        lasterAttackValueNow = GrownAttack(lasterAttackValueStart);
    }

    protected override (Enum, State_FSM<Monster_LasterShooter>)[] MakeStates() =>
    [
        (Monster_LasterShooterState.follow, new Monster_LasterShooter_Follow(this)),
        (Monster_LasterShooterState.aimAndShoot, new Monster_LasterShooter_AimAndShoot(this)),
        (Monster_LasterShooterState.runAway, new Monster_LasterShooter_RunAway(this)),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        laster.TurnOff();
    }

    // Leaving the aiming state turns the laser off.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Follow();
    }
}

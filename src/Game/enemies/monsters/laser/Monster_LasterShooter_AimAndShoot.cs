/*
 * Runs the standing laser attack: OnStart hands the laser its target, times, damage and callback,
 * OnUpdate keeps it in line with the monster's facing, and OnEnd turns it off.
 */
namespace Holdout.Game.Enemies;

/// <summary>Stands and shoots. It looks at the distance only after each shot.</summary>
public sealed class Monster_LasterShooter_AimAndShoot(Monster_LasterShooter owner) : State_FSM<Monster_LasterShooter>(owner)
{
    public override void OnStart()
    {
        var target = PlayerController.APlayerController.bodyCenter;
        user.laster.SetData(target, OnShot, user.aimShootTime, user.readyWaitTime, user.lasterAttackValueNow);
        user.laster.TurnOn();
    }

    public override void OnUpdate()
    {
        user.FacingCorrection();
        user.laster.ImgAdjustment(user.FacingSign);
    }

    public override void OnEnd() => user.laster.TurnOff();

    private void OnShot()
    {
        // Between the two limits the state goes on. With runAwayDis 3 and shootDis 8, a hero at 5
        // changes nothing, one at 3 makes it flee and one at 8 makes it follow.
        var dis = user.ToPlayer.Length();
        if (dis <= user.runAwayDis)
            user.ChangeState(Monster_LasterShooterState.runAway);
        if (dis >= user.shootDis)
            user.Follow();
    }
}

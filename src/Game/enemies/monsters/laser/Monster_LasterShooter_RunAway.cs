namespace Holdout.Game.Enemies;

/// <summary>Backs off until there is room to shoot.</summary>
public sealed class Monster_LasterShooter_RunAway(Monster_LasterShooter owner) : WalkState<Monster_LasterShooter>(owner)
{
    public override void WhyChange()
    {
        if (dis > user.runAwayDis)
            user.ChangeState(Monster_LasterShooterState.aimAndShoot);
    }

    protected override void Step() => Retreat();
}

namespace Holdout.Game.Enemies;

/// <summary>Walks until the hero is in range.</summary>
public sealed class Monster_LasterShooter_Follow(Monster_LasterShooter owner) : WalkState<Monster_LasterShooter>(owner)
{
    public override void WhyChange()
    {
        if (dis < user.shootDis)
            user.ChangeState(Monster_LasterShooterState.aimAndShoot);
    }
}

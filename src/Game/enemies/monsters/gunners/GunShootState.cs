namespace Holdout.Game.Enemies;

/// <summary>Walks, aims and shoots until the hero is out of range.</summary>
public abstract class GunShootState(GunMonster owner) : WalkState<GunMonster>(owner)
{
    public override void WhyChange()
    {
        if (dis > user.shootDistance)
            user.Follow();
    }

    protected override void Step()
    {
        base.Step();
        user.Aim();
        user.Shoot();
    }
}

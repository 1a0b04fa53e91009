namespace Holdout.Game.Enemies;

/// <summary>Walks until the hero is in range.</summary>
public abstract class GunFollowState(GunMonster owner, Enum shootKey) : WalkState<GunMonster>(owner)
{
    public override void WhyChange()
    {
        if (dis <= user.shootDistance)
            user.ChangeState(shootKey);
    }
}

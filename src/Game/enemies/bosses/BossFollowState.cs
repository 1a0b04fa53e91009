namespace Holdout.Game.Enemies;

/// <summary>Starts the first skill that is ready, and otherwise walks towards the hero.</summary>
public abstract class BossFollowState<T>(T owner) : WalkState<T>(owner) where T : MonsterBase
{
    protected abstract bool TryStartSkill();

    protected override void Step()
    {
        if (!TryStartSkill())
            base.Step();
    }
}

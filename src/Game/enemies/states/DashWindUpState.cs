namespace Holdout.Game.Enemies;

/// <summary>The warning before a dash: the enemy paws the ground and watches the hero. Holding it stops the clock.</summary>
public abstract class DashWindUpState<T>(T owner, string clip, float seconds) : TimedState<T>(owner, clip, loops: true, seconds)
    where T : StatefulMonster<T>
{
    protected override bool IsPaused => !user.CanMove;

    public override void OnUpdate() => user.FacingCorrection();
}

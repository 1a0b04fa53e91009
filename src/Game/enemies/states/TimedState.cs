namespace Holdout.Game.Enemies;

/// <summary>A state that plays a clip, lasts a fixed time and, unless told otherwise, leads back to following.</summary>
public abstract class TimedState<T>(T owner, string clip, bool loops, float seconds) : State_FSM<T>(owner)
    where T : StatefulMonster<T>
{
    private float timer;

    protected virtual bool IsPaused => false;

    public override void OnStart()
    {
        timer = seconds;
        user.PlayAnime(clip, loops);
    }

    public override void WhyChange()
    {
        if (IsPaused)
            return;
        if (timer > 0)
            timer -= Clock.Delta;
        else
            Leave();
    }

    protected virtual void Leave() => user.Follow();
}

namespace Holdout.Game.Battle;

/// <summary>The experience gem. It does not outlast its wave.</summary>
public sealed class Item_Experience : Gem
{
    public float Experience;

    // At distance 0 this is infinite, which simply arrives at once.
    protected override float HomingSpeed(Transform user) => getSpeed_In / Vector2.Distance(Transform.Position, user.Position);

    protected override void Gain()
    {
        GamePlayingDataController.Instance.Exvalue += Experience;
        WaveController.Instance.FinishWait();
        LevelController.Instance.AddExperience(Experience);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventNameDataBase.AllObjectRecycle_OnlyEx.Listen(OnSweep);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventNameDataBase.AllObjectRecycle_OnlyEx.Ignore(OnSweep);
    }
}

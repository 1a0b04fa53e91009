namespace Holdout.Game.Battle;

/// <summary>A gem worth a share of the current level.</summary>
public sealed class Item_Yellow : Gem
{
    public int experiencePercent;

    private float Worth => LevelController.Instance.Requirement * experiencePercent * 0.01f;

    protected override void Gain()
    {
        LevelController.Instance.AddExperience(Worth);
        GamePlayingDataController.Instance.Exvalue += Worth;
    }
}

namespace Holdout.Game.Screens;

/// <summary>One level pip of a training row.</summary>
public sealed class SkillLvItemUI : Component
{
    public SceneObject activeObj = null!;

    public void SetEnableLv(bool lit) => activeObj.SetActive(lit);
}

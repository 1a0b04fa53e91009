namespace Holdout.Game.Enemies;

/// <summary>The test boss's skills, which only count their cool-downs.</summary>
public sealed class TestBossSkillLoader : Boss_SkillLoader
{
    public Boss_SkillBase charage = new();
    public Boss_SkillBase continuousFire = new();

    public override void OnInit() => SkillList = [charage, continuousFire];
}

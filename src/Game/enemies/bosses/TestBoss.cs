namespace Holdout.Game.Enemies;

/// <summary>A target to try weapons on: it faces the hero and counts its cool-downs, and does nothing else.</summary>
public sealed class TestBoss : MonsterBase
{
    public TestBossSkillLoader testBossSkill { get; private set; } = new();

    private static BossConfig config => ConfigController.Instance.GetBossConfig();

    public override void Recycle()
    {
        testBossSkill = config.testBoss.testBossSkill;
        testBossSkill.OnInit();
        SetData(config.testBoss.id, config.testBoss.monsterBaseData);
        base.Recycle();
        testBossSkill.Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        testBossSkill.OnInit();
    }

    protected override void OnFrame()
    {
        testBossSkill.Update();
        FacingCorrection();
    }

    protected override void ReturnToPool() => ObjectPoolController.Instance.RecycleBoss(this);
}

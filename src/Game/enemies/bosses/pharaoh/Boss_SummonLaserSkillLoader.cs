namespace Holdout.Game.Enemies;

/// <summary>The pharaoh's skills.</summary>
public sealed class Boss_SummonLaserSkillLoader : Boss_SkillLoader<Boss_SummonLaserSkillLoader>
{
    public Skill_Laster aimAndShoot = new();
    public Skill_SummonNorMonster SummonNorMonster = new();
    public Skill_AroundSummonMonster AroundSummonMonster = new();

    public override void OnInit() => SkillList = [aimAndShoot, SummonNorMonster, AroundSummonMonster];

    protected override void CopySkills(Boss_SummonLaserSkillLoader source)
    {
        aimAndShoot = source.aimAndShoot with { };
        SummonNorMonster = source.SummonNorMonster with { };
        AroundSummonMonster = source.AroundSummonMonster with { };
    }
}

public sealed record Skill_Laster : Boss_SkillBase
{
    public int laserAimTime;
    public int laserWaitTime;
    public int attackValue;
}

public sealed record Skill_SummonNorMonster : SummonSkill;

public sealed record Skill_AroundSummonMonster : SummonSkill;

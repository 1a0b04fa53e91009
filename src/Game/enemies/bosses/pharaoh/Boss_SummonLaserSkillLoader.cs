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

/// <summary>One aimed laser shot, in whole seconds.</summary>
public sealed record Skill_Laster : Boss_SkillBase
{
    public int laserAimTime;
    public int laserWaitTime;
    public int attackValue;
}

/// <summary>The summons that cover the pharaoh's retreat.</summary>
public sealed record Skill_SummonNorMonster : SummonSkill;

/// <summary>The ring that the pharaoh calls up once he is wounded.</summary>
public sealed record Skill_AroundSummonMonster : SummonSkill;

namespace Holdout.Game.Enemies;

/// <summary>The wizard's skills.</summary>
public sealed class Boss_PoisonWizardSkillLoader : Boss_SkillLoader<Boss_PoisonWizardSkillLoader>
{
    public Skill_PoisonSphereBack poisonSphereBack = new();
    public Skill_SummonToxinMonster summonMonster = new();
    public Skill_ThrowPoison throwPoison = new();

    public override void OnInit() => SkillList = [poisonSphereBack, summonMonster, throwPoison];

    protected override void CopySkills(Boss_PoisonWizardSkillLoader source)
    {
        poisonSphereBack = source.poisonSphereBack with { };
        summonMonster = source.summonMonster with { iD_NumList = [.. source.summonMonster.iD_NumList] };
        throwPoison = source.throwPoison with { };
    }
}

/// <summary>The balls that circle the wizard. Their number is fixed when he is made.</summary>
public sealed record Skill_PoisonSphereBack : Boss_SkillBase
{
    /// <summary>A fifth of the speed at which the balls circle.</summary>
    public float rotateSpeed;

    public float backSpeed;
    public float attackValue;
    public float rotateTime;
    public float radius;
    public int summonNum;
}

/// <summary>Monsters summoned beside the hero.</summary>
public sealed record Skill_SummonToxinMonster : Boss_SkillBase
{
    /// <summary>How far to the hero's right and left the monsters come.</summary>
    public int dis_LR;

    public List<ID_Num> iD_NumList = [];
}

/// <summary>A monster's id, and how many of it come.</summary>
public sealed record ID_Num(int id, int num);

/// <summary>A ring of lobbed poison; the curve times the height is its rising speed.</summary>
public sealed record Skill_ThrowPoison : Boss_SkillBase
{
    public Curve animationCurve = new();
    public int throwHight;
    public float flySpeed;
    public float ToxinValue;
    public int throwNum;
}

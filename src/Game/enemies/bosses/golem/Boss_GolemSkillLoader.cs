namespace Holdout.Game.Enemies;

/// <summary>The golem's skills.</summary>
public sealed class Boss_GolemSkillLoader : Boss_SkillLoader<Boss_GolemSkillLoader>
{
    public Skill_NormalFire shoot = new();
    public Skill_Shield shield = new();
    public Skill_Thump thump = new();

    public override void OnInit() => SkillList = [shoot, shield, thump];

    protected override void CopySkills(Boss_GolemSkillLoader source)
    {
        shoot = source.shoot with { };
        shield = source.shield with { };
        thump = source.thump with { };
    }
}

/// <summary>Takes a percent off every hit for a number of seconds.</summary>
public sealed record Skill_Shield : Boss_SkillBase
{
    public int damageReductionPerecent;
    public int shieldTime;
}

/// <summary>The ground slam.</summary>
public sealed record Skill_Thump : Boss_SkillBase
{
    /// <summary>The speed of the wind-up's clip.</summary>
    public float thumpTimeScale;

    public float attackValue;
}

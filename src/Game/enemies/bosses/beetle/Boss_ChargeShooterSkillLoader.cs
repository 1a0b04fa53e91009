namespace Holdout.Game.Enemies;

/// <summary>The beetle's skills.</summary>
public sealed class Boss_ChargeShooterSkillLoader : Boss_SkillLoader<Boss_ChargeShooterSkillLoader>
{
    public Skill_ChargeShooterCharge charage = new();
    public Skill_NormalFire continuousFire = new();
    public Skill_NormalFire aroundFire = new();

    public override void OnInit() => SkillList = [charage, continuousFire, aroundFire];

    protected override void CopySkills(Boss_ChargeShooterSkillLoader source)
    {
        charage = source.charage with { };
        continuousFire = source.continuousFire with { };
        aroundFire = source.aroundFire with { };
    }
}

/// <summary>The beetle's dash.</summary>
public sealed record Skill_ChargeShooterCharge : Boss_SkillBase
{
    /// <summary>The charge's length, in percent of the distance to the hero.</summary>
    public int chargeDisPercent;

    public int chargeSpeed;
}

namespace Holdout.Game.Enemies;

/// <summary>The octopus's skills.</summary>
public sealed class Boss_OctopusLaserSkillLoader : Boss_SkillLoader<Boss_OctopusLaserSkillLoader>
{
    public Skill_LaserShoot laserShoot = new();
    public Skill_StaticForce staticForce = new();
    public Skill_SummonLaster summonLaster = new();

    public override void OnInit() => SkillList = [laserShoot, staticForce, summonLaster];

    protected override void CopySkills(Boss_OctopusLaserSkillLoader source)
    {
        laserShoot = source.laserShoot with { };
        staticForce = source.staticForce with { };
        summonLaster = source.summonLaster with { };
    }
}

/// <summary>The laser net: the seconds that it aims and then waits, and each beam's damage.</summary>
public sealed record Skill_LaserShoot : Boss_SkillBase
{
    public float laserAimTime;
    public float waitTime;
    public float attackValue;
}

/// <summary>Slows the hero for a number of seconds.</summary>
public sealed record Skill_StaticForce : Boss_SkillBase
{
    public int slowDownTime;

    /// <summary>The percent of his speed that the hero keeps.</summary>
    public int slowDownPerecent;
}

/// <summary>Follows every slow-down, whatever its own range and cool-down say.</summary>
public sealed record Skill_SummonLaster : SummonSkill;

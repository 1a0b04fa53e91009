namespace Holdout.Game.Enemies;

/// <summary>A skill that calls up a number of one monster.</summary>
public abstract record SummonSkill : Boss_SkillBase
{
    public int ID;
    public int summonNum;
}

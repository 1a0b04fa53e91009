namespace Holdout.Game.Enemies;

/// <summary>A boss's skills, with their cool-downs run together.</summary>
public abstract class Boss_SkillLoader
{
    public List<Boss_SkillBase> SkillList { get; protected set; } = [];

    /// <summary>Lists the skills.</summary>
    public abstract void OnInit();

    public void Refresh() => SkillList.ForEach(static skill => skill.ResetCoolTime());

    public void Refresh_Zero() => SkillList.ForEach(static skill => skill.ResetCoolTime_Zero());

    public void Update() => SkillList.ForEach(static skill => skill.Update());
}

/// <summary>Skills that each boss copies from the table, so that its cool-downs are its own.</summary>
public abstract class Boss_SkillLoader<TSelf> : Boss_SkillLoader
{
    public void SetData(TSelf source)
    {
        CopySkills(source);
        OnInit();
    }

    protected abstract void CopySkills(TSelf source);
}

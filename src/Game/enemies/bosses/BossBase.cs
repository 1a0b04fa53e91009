namespace Holdout.Game.Enemies;

/// <summary>
/// What all bosses share. A boss reads its stats and skills from the boss table when it is created, drops nothing, and
/// has a pool of its own. One with attacks that could outlast it ends them in <see cref="MonsterBase.OnDeathBefore"/>.
/// </summary>
public abstract class BossBase<TSelf, TSkills> : StatefulMonster<TSelf>
    where TSelf : BossBase<TSelf, TSkills>
    where TSkills : Boss_SkillLoader<TSkills>, new()
{
    public TSkills BossSkill { get; } = new();

    /// <summary>The distance to the hero at the start of this frame.</summary>
    public float dis { get; private set; }

    protected static BossConfig config => ConfigController.Instance.GetBossConfig();

    protected abstract BossData<TSelf, TSkills> Record { get; }

    /// <summary>Changes to a skill's state if the skill is ready.</summary>
    public bool TryStart<TKey>(Boss_SkillBase skill, TKey state, bool onlyWhenWounded = false) where TKey : Enum
    {
        if (!skill.IsCanBeTrigger(dis, onlyWhenWounded ? blood / data_config!.life : 0, 0))
            return false;
        ChangeState(state);
        return true;
    }

    public override void Recycle()
    {
        base.Recycle();
        dropItem = 0;
    }

    /// <summary>Sets up the boss's weapons, once its skills are known.</summary>
    protected virtual void Equip() { }

    protected override void OnCreate()
    {
        IsBoss = true;
        SetData(Record.id, Record.monsterBaseData);
        BossSkill.SetData(Record.BossSkill);
        BossSkill.Refresh();
        Equip();
        Recycle();
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (PlayerController.APlayerController is not null)
            dis = ToPlayer.Length();
        BossSkill.Update();
        base.OnFrame();
    }

    protected override void ReturnToPool() => ObjectPoolController.Instance.RecycleBoss(this);
}

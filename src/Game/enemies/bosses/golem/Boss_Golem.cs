namespace Holdout.Game.Enemies;

public enum Boss_GolemEnum
{
    none,
    follow,
    shoot,
    shield,
    thumpReady,
    thumping,
}

/// <summary>The golem: it fires a fan of bullets, slams the ground, and shields itself once it is wounded.</summary>
public sealed class Boss_Golem : BossBase<Boss_Golem, Boss_GolemSkillLoader>
{
    public Monster_ShooterGun shooterGun = null!;
    public SkillObj_Thump skillNorHitObj = null!;
    public SceneObject shieldObj = null!;

    public Boss_GolemEnum nowState => (Boss_GolemEnum)State;

    protected override BossData_Golem Record => config.golemData;

    public override void Recycle()
    {
        base.Recycle();
        shieldObj.SetActive(false);
        skillNorHitObj.Hide();
    }

    public override void OnDeathBefore()
    {
        base.OnDeathBefore();
        skillNorHitObj.Hide();

        // These states wait for their clips, which would slam as the golem dies and never end in its next life.
        if (nowState is Boss_GolemEnum.thumpReady or Boss_GolemEnum.thumping)
            Follow();
    }

    protected override (Enum, State_FSM<Boss_Golem>)[] MakeStates() =>
    [
        (Boss_GolemEnum.follow, new Boss_Golem_Follow(this)),
        (Boss_GolemEnum.shoot, new Boss_Golem_Shoot(this)),
        (Boss_GolemEnum.shield, new Boss_Golem_Shield(this)),
        (Boss_GolemEnum.thumpReady, new Boss_Golem_ThumpReady(this)),
        (Boss_GolemEnum.thumping, new Boss_Golem_Thumping(this)),
    ];
}

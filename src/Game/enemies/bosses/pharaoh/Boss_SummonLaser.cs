namespace Holdout.Game.Enemies;

public enum Boss_SummonLaserEnum
{
    none,
    follow,
    runAway,
    aimAndShoot,
    summonNorMonster,
    aroundSummonMonster,
}

/// <summary>The pharaoh: he fires a laser from afar, covers his retreat with summons, and calls up a ring once wounded.</summary>
public sealed class Boss_SummonLaser : BossBase<Boss_SummonLaser, Boss_SummonLaserSkillLoader>
{
    public Laster laster = null!;

    public Boss_SummonLaserEnum nowState => (Boss_SummonLaserEnum)State;

    /// <summary>He comes no nearer than this.</summary>
    public int followDis => Record.followDis;

    /// <summary>He backs off from a hero who is nearer than this.</summary>
    public int runAwayDis => Record.runAwayDis;

    protected override BossData_SummonLaser Record => config.summonLaserData;

    public override void Recycle()
    {
        base.Recycle();
        laster.TurnOff();

        // In this order, since leaving the state he died in starts its cool-down.
        Follow();
        BossSkill.Refresh_Zero();
    }

    public override void OnDeathBefore()
    {
        base.OnDeathBefore();
        laster.TurnOff();
    }

    protected override (Enum, State_FSM<Boss_SummonLaser>)[] MakeStates() =>
    [
        (Boss_SummonLaserEnum.follow, new Boss_SummonLaser_Follow(this)),
        (Boss_SummonLaserEnum.runAway, new Boss_SummonLaser_RunAway(this)),
        (Boss_SummonLaserEnum.aimAndShoot, new Boss_SummonLaser_AimAndShoot(this)),
        (Boss_SummonLaserEnum.summonNorMonster, new Boss_SummonLaser_SummonNor(this)),
        (Boss_SummonLaserEnum.aroundSummonMonster, new Boss_SummonLaser_AroundSummon(this)),
    ];

    protected override void OnFrame()
    {
        FacingCorrection();
        base.OnFrame();
    }
}

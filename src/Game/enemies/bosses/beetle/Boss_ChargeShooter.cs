/*
 * Ties the beetle's guns, skills and states together. BossBase loads the skills from Record,
 * MakeStates pairs each state with its enum value, and Recycle sends the beetle back to following
 * with its cool-downs restarted.
 */
namespace Holdout.Game.Enemies;

public enum Boss_ChargeShooterEnum
{
    /// <summary>
    /// The zero value, with which MakeStates pairs no state.
    /// </summary>
    none,
    follow,
    readyForCharge,
    charging,
    continuousFire,
    aroundFire,
}

/// <summary>The beetle: it charges, fires three ways, and all around once it is wounded.</summary>
public sealed class Boss_ChargeShooter : BossBase<Boss_ChargeShooter, Boss_ChargeShooterSkillLoader>
{
    public Monster_ShooterGun shooterGun_Three = null!;
    public Monster_ShooterGun shooterGun_Around = null!;

    public Boss_ChargeShooterEnum nowState => (Boss_ChargeShooterEnum)State;

    protected override BossData_ChargerShooter Record => config.chargeShooterData;

    public override void Recycle()
    {
        base.Recycle();
        BossSkill.Refresh();
        Follow();
    }

    /// <summary>
    /// The two firing states keep the skill object they are built with, and CopySkills replaces
    /// those objects. The states must therefore be built after BossSkill.SetData, or they would
    /// reset the timers of records that TryStart no longer checks.
    /// </summary>
    protected override (Enum, State_FSM<Boss_ChargeShooter>)[] MakeStates() =>
    [
        (Boss_ChargeShooterEnum.follow, new Boss_ChargeShooter_Follow(this)),
        (Boss_ChargeShooterEnum.readyForCharge, new Boss_ChargeShooter_ChargeReady(this)),
        (Boss_ChargeShooterEnum.charging, new Boss_ChargeShooter_Charging(this)),
        (Boss_ChargeShooterEnum.continuousFire, new Boss_ChargeShooter_ContinueFire(this)),
        (Boss_ChargeShooterEnum.aroundFire, new Boss_ChargeShooter_AroundFire(this)),
    ];
}

/*
 * Holds the beetle's states, which hand over to one another. Follow enters the state of the first
 * skill that is ready. A charge passes through two states, the wind-up and then the dash, while
 * each volley takes one state and fires as it is entered.
 */
namespace Holdout.Game.Enemies;

/// <summary>Prefers the charge, then the aimed volley, then the ring.</summary>
public sealed class Boss_ChargeShooter_Follow(Boss_ChargeShooter owner) : BossFollowState<Boss_ChargeShooter>(owner)
{
    /// <summary>
    /// A TryStart that returns true has already changed the state, so || must stop there to keep a
    /// second skill from starting. Only the ring looks at life: with a bossBloodPercent of 50, it
    /// is refused at 0.6 of full life and allowed at 0.4.
    /// </summary>
    protected override bool TryStartSkill() =>
        user.TryStart(user.BossSkill.charage, Boss_ChargeShooterEnum.readyForCharge)
        || user.TryStart(user.BossSkill.continuousFire, Boss_ChargeShooterEnum.continuousFire)
        || user.TryStart(user.BossSkill.aroundFire, Boss_ChargeShooterEnum.aroundFire, onlyWhenWounded: true);
}

/// <summary>Paws the ground for a second.</summary>
public sealed class Boss_ChargeShooter_ChargeReady(Boss_ChargeShooter owner)
    : DashWindUpState<Boss_ChargeShooter>(owner, "skill_1_1", seconds: 1)
{
    protected override void Leave() => user.ChangeState(Boss_ChargeShooterEnum.charging);
}

/// <summary>Dashes for a share of the distance to the hero.</summary>
public sealed class Boss_ChargeShooter_Charging(Boss_ChargeShooter owner)
    : DashState<Boss_ChargeShooter>(owner, "skill_1_2", loops: true)
{
    protected override float Speed => user.BossSkill.charage.chargeSpeed;

    /// <summary>
    /// DashState isn't a BossSkillState, so the reset is made here. Without it the timer would stay
    /// run out, and the charge, which Follow tries first, would crowd out the volleys whenever the
    /// hero was in its range.
    /// </summary>
    public override void OnEnd() => user.BossSkill.charage.ResetCoolTime();

    /// <summary>
    /// Multiplying by the float first keeps the fraction: 8 * 75 / 100 gives 6, while 75 / 100 in
    /// whole numbers would give 0.
    /// </summary>
    protected override float Length(float distanceToPlayer) => distanceToPlayer * user.BossSkill.charage.chargeDisPercent / 100;
}

/// <summary>Fires three ways at the hero.</summary>
public sealed class Boss_ChargeShooter_ContinueFire(Boss_ChargeShooter owner)
    : BossSkillState<Boss_ChargeShooter, Skill_NormalFire>(owner, owner.BossSkill.continuousFire, "skill_2")
{
    protected override void Use(Skill_NormalFire skill) => skill.FireAtPlayer(user.shooterGun_Three);
}

/// <summary>Fires all around, without aiming.</summary>
public sealed class Boss_ChargeShooter_AroundFire(Boss_ChargeShooter owner)
    : BossSkillState<Boss_ChargeShooter, Skill_NormalFire>(owner, owner.BossSkill.aroundFire, "skill_2")
{
    protected override void Use(Skill_NormalFire skill) => skill.Fire(user.shooterGun_Around);
}

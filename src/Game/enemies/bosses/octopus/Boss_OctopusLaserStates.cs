namespace Holdout.Game.Enemies;

/// <summary>Prefers the laser net to the slow-down.</summary>
public sealed class Boss_OctopusLaser_Follow(Boss_OctopusLaser owner) : BossFollowState<Boss_OctopusLaser>(owner)
{
    protected override bool TryStartSkill() =>
        user.TryStart(user.BossSkill.laserShoot, Boss_OctopusLaserEnum.lasterShoot)
        || user.TryStart(user.BossSkill.staticForce, Boss_OctopusLaserEnum.staticForce);
}

/// <summary>Drops the laser net where the hero stands.</summary>
public sealed class Boss_OctopusLaser_LasterShoot(Boss_OctopusLaser owner)
    : BossSkillState<Boss_OctopusLaser, Skill_LaserShoot>(owner, owner.BossSkill.laserShoot, "skill_1")
{
    protected override void Use(Skill_LaserShoot skill) => user.DropLaser(PlayerController.APlayerController.Transform.Position);
}

/// <summary>Slows the hero. He recovers in time even if the octopus dies first.</summary>
public sealed class Boss_OctopusLaser_StaticForce(Boss_OctopusLaser owner)
    : BossSkillState<Boss_OctopusLaser, Skill_StaticForce>(owner, owner.BossSkill.staticForce, "skill_2", seconds: 2)
{
    protected override void Use(Skill_StaticForce skill)
    {
        PlayerController.APlayerController.speedMul = skill.slowDownPerecent / 100f;
        CoroutineCtr.DelayDoAction(skill.slowDownTime, static () => PlayerController.APlayerController.speedMul = 1);
    }

    protected override void Leave() => user.ChangeState(Boss_OctopusLaserEnum.summonLaser);
}

/// <summary>Summons a ring while the hero is slowed.</summary>
public sealed class Boss_OctopusLaser_SummonLaster(Boss_OctopusLaser owner)
    : BossSkillState<Boss_OctopusLaser, Skill_SummonLaster>(owner, owner.BossSkill.summonLaster, "skill_3")
{
    protected override void Use(Skill_SummonLaster skill) => SummonRing(skill);
}

/*
 * Decides, one state at a time, whether the pharaoh walks, flees, shoots or summons. Following
 * looks at the distance first, then offers the skills, and walks only when nothing else applies.
 * Fleeing tries its own summons before it steps back. The laser shot ends through the callback
 * handed to the laser, which sends him back to following.
 */
namespace Holdout.Game.Enemies;

/// <summary>Keeps the hero between the distance that he flees from and the one that he walks up to.</summary>
public sealed class Boss_SummonLaser_Follow(Boss_SummonLaser owner) : WalkState<Boss_SummonLaser>(owner)
{
    protected override void Step()
    {
        // The flight comes before the skills, and between the two distances he tries skills but
        // does not walk. With runAwayDis 4 and followDis 8, he flees from a hero at 3, only tries
        // skills at 6, and walks at 8 if no skill starts.
        if (user.dis < user.runAwayDis)
            user.ChangeState(Boss_SummonLaserEnum.runAway);
        else if (!TryStartSkill() && user.dis >= user.followDis)
            base.Step();
    }

    private bool TryStartSkill() =>
        user.TryStart(user.BossSkill.AroundSummonMonster, Boss_SummonLaserEnum.aroundSummonMonster, onlyWhenWounded: true)
        || user.TryStart(user.BossSkill.aimAndShoot, Boss_SummonLaserEnum.aimAndShoot);
}

/// <summary>Backs off, and summons whenever he can.</summary>
public sealed class Boss_SummonLaser_RunAway(Boss_SummonLaser owner) : WalkState<Boss_SummonLaser>(owner)
{
    protected override void Step()
    {
        // At exactly runAwayDis neither this test nor the one in the follow state holds, so he
        // stays in whichever of the two he is in.
        if (user.dis > user.runAwayDis)
            user.Follow();
        else if (!user.TryStart(user.BossSkill.SummonNorMonster, Boss_SummonLaserEnum.summonNorMonster))
            Retreat();
    }
}

/// <summary>Stands for one whole shot, however near the hero comes.</summary>
public sealed class Boss_SummonLaser_AimAndShoot(Boss_SummonLaser owner) : State_FSM<Boss_SummonLaser>(owner)
{
    public override void OnStart()
    {
        var (skill, target) = (user.BossSkill.aimAndShoot, PlayerController.APlayerController.bodyCenter);
        user.PlayAnime("idle", isLoop: true);
        // The laser gets its data before it is turned on. Its callback is user.Follow, and that
        // change of state leads to OnEnd.
        user.laster.SetData(target, user.Follow, skill.laserAimTime, skill.laserWaitTime, skill.attackValue);
        user.laster.TurnOn();
    }

    public override void OnUpdate() => user.laster.ImgAdjustment(user.FacingSign);

    /// <summary>
    /// The cool-down starts on leaving, even when Recycle forces the change, which is why Recycle
    /// clears the cool-downs only after Follow.
    /// </summary>
    public override void OnEnd()
    {
        user.laster.TurnOff();
        user.BossSkill.aimAndShoot.ResetCoolTime();
    }
}

/// <summary>Summons halfway between the pharaoh and the hero.</summary>
public sealed class Boss_SummonLaser_SummonNor(Boss_SummonLaser owner)
    : BossSkillState<Boss_SummonLaser, SummonSkill>(owner, owner.BossSkill.SummonNorMonster, "skill_2", loops: true)
{
    private const float Scatter = 3;

    protected override void Use(SummonSkill skill)
    {
        // With the pharaoh at (0, 0) and the hero at (8, 4), this is (4, 2).
        var midPos = user.Transform.Position + user.ToPlayer / 2;
        for (var i = 0; i < skill.summonNum; i++)
            Summon(skill.ID, midPos + Rng.InsideUnitCircle() * Scatter);
    }
}

/// <summary>Summons a ring around the pharaoh.</summary>
public sealed class Boss_SummonLaser_AroundSummon(Boss_SummonLaser owner)
    : BossSkillState<Boss_SummonLaser, SummonSkill>(owner, owner.BossSkill.AroundSummonMonster, "skill_3", loops: true)
{
    protected override void Use(SummonSkill skill) => SummonRing(skill);
}

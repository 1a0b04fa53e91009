/*
 * Drives the golem through walking, a volley, a shield and a slam in two parts. The volley and the
 * shield act as their states are entered, whereas the slam follows its clips: the end of the
 * wind-up's clip leads to Thumping, and the end of that one back to Follow. Both slam states work
 * on the same skillNorHitObj, which ReStart must turn into a warning before Hit makes it hurt.
 */
namespace Holdout.Game.Enemies;

/// <summary>Prefers the shot, then the shield, then the slam.</summary>
public sealed class Boss_Golem_Follow(Boss_Golem owner) : BossFollowState<Boss_Golem>(owner)
{
    protected override bool TryStartSkill() =>
        user.TryStart(user.BossSkill.shoot, Boss_GolemEnum.shoot)
        || user.TryStart(user.BossSkill.shield, Boss_GolemEnum.shield, onlyWhenWounded: true)
        || user.TryStart(user.BossSkill.thump, Boss_GolemEnum.thumpReady);
}

/// <summary>Fires one volley at the hero.</summary>
public sealed class Boss_Golem_Shoot(Boss_Golem owner)
    : BossSkillState<Boss_Golem, Skill_NormalFire>(owner, owner.BossSkill.shoot, "skill_1")
{
    protected override void Use(Skill_NormalFire skill) => skill.FireAtPlayer(user.shooterGun);
}

/// <summary>Raises the shield, which stays up while the golem walks on.</summary>
public sealed class Boss_Golem_Shield(Boss_Golem owner)
    : BossSkillState<Boss_Golem, Skill_Shield>(owner, owner.BossSkill.shield, "skill_2")
{
    protected override void Use(Skill_Shield skill)
    {
        user.DamageReduction = skill.damageReductionPerecent;
        user.shieldObj.SetActive(true);
        // The shield outlasts this state, so it is lowered by a delay of its own and not in OnEnd.
        // The cool-down doesn't wait for it and starts when the state ends.
        CoroutineCtr.DelayDoAction(skill.shieldTime, Lower);
    }

    private void Lower()
    {
        user.DamageReduction = 0;
        user.shieldObj.SetActive(false);
    }
}

/// <summary>The slam's wind-up. The warning circle grows with the clip.</summary>
public sealed class Boss_Golem_ThumpReady(Boss_Golem owner) : State_FSM<Boss_Golem>(owner)
{
    private RigTrack mTrackEntry = null!;

    public override void OnStart()
    {
        mTrackEntry = user.mSkeletonAnimation!.Player.Play(MonsterAnimationTrack.sustain, "skill_3_1", loop: false, Slam);
        // The circle and the change to Thumping both go by this clip, so a new speed keeps them in
        // step.
        mTrackEntry.TimeScale = user.BossSkill.thump.thumpTimeScale;
        // Empties the circle and shows the warning again. Activating the hidden object also runs
        // its OnEnabled, which switches the collider off.
        user.skillNorHitObj.ReStart();
    }

    /// <summary>
    /// At 0.6 seconds into a clip of 1.5, the circle is at 0.4 of its full size. SetSize ignores a
    /// share above 1, so a time past the clip's end leaves the circle as it was.
    /// </summary>
    public override void OnUpdate() => user.skillNorHitObj.SetSize(mTrackEntry.Time / mTrackEntry.Duration);

    private void Slam() => user.ChangeState(Boss_GolemEnum.thumping);
}

/// <summary>The slam itself. The golem walks on when its clip ends.</summary>
public sealed class Boss_Golem_Thumping(Boss_Golem owner) : State_FSM<Boss_Golem>(owner)
{
    private const string BlastEffect = "Boss_exp";
    private const int BlastSeconds = 2;

    public override void OnStart()
    {
        user.PlayAnime("skill_3_2", isLoop: false, onComplete: user.Follow);
        // Hit starts its own timer, so the area stops hurting after the slam object's duration,
        // whatever the length of this clip.
        user.skillNorHitObj.Hit(user.BossSkill.thump.attackValue);
        var ground = user.skillNorHitObj.Transform.Position;
        var blast = GameEffController.Instance.PlayParticleEff(
            BlastEffect, ground, BlastSeconds, GameSortLayerType.地面特效层);
        blast?.IsAutoRecycle = false;
    }

    /// <summary>
    /// ThumpReady resets nothing, so a wind-up broken off before the slam doesn't restart the
    /// cool-down.
    /// </summary>
    public override void OnEnd() => user.BossSkill.thump.ResetCoolTime();
}

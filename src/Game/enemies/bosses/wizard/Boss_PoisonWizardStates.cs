/*
 * Runs the wizard's walk and his three attacks. The follow state offers the skills in a fixed
 * order, and each attack state hands its own skill and clip name to the base, then does its work
 * in Use. The balls come from the wizard's own list, the monsters through Summon, and the thrown
 * poison from the shared pool.
 */
namespace Holdout.Game.Enemies;

/// <summary>Prefers the balls, then the summons, then the throw.</summary>
public sealed class Boss_PoisonWizard_Follow(Boss_PoisonWizard owner) : BossFollowState<Boss_PoisonWizard>(owner)
{
    public override void OnStart()
    {
        base.OnStart();
        // Done on each return to following and not just in Recycle, because the attacks in between
        // play other clips.
        user.SlowToWalk();
    }

    protected override bool TryStartSkill() =>
        user.TryStart(user.BossSkill.poisonSphereBack, Boss_PoisonWizardEnum.poisonSphereBack)
        || user.TryStart(user.BossSkill.summonMonster, Boss_PoisonWizardEnum.summonMonster)
        || user.TryStart(user.BossSkill.throwPoison, Boss_PoisonWizardEnum.throwPoison, onlyWhenWounded: true);
}

/// <summary>Sends the balls out from a small ring around the wizard.</summary>
public sealed class Boss_PoisonWizard_PoisonSphereBack(Boss_PoisonWizard owner)
    : BossSkillState<Boss_PoisonWizard, Skill_PoisonSphereBack>(owner, owner.BossSkill.poisonSphereBack, "skill_1")
{
    private const float StartRadius = 1;

    protected override void Use(Skill_PoisonSphereBack skill)
    {
        var ring = Placement.Ring(user.Transform.Position, StartRadius, skill.summonNum);
        // Zip stops at the shorter side: 6 balls and 4 places send out 4 balls, and 4 balls and 6
        // places leave 2 places empty.
        foreach (var (ball, place) in user.poisonSpheres.Zip(ring))
        {
            // Each ball is shown and put in its place before it moves, so it sets out from the
            // ring and not from where it last was.
            ball.SetShown(true);
            ball.Transform.Position = place;
            ball.MoveSphere();
        }
    }
}

/// <summary>Summons to the hero's right and left by turns.</summary>
public sealed class Boss_PoisonWizard_SummonToxinMonster(Boss_PoisonWizard owner)
    : BossSkillState<Boss_PoisonWizard, Skill_SummonToxinMonster>(owner, owner.BossSkill.summonMonster, "skill_2")
{
    private const float Scatter = 2;

    protected override void Use(Skill_SummonToxinMonster skill)
    {
        var midPos = PlayerController.APlayerController.Transform.Position;
        var aside = new Vector2(skill.dis_LR, 0);
        // The count starts again for each row, so each row begins on the right. With dis_LR 5 and
        // num 3, the centres lie at +5, -5 and +5 from the hero, before the scatter.
        foreach (var row in skill.iD_NumList)
            for (var i = 0; i < row.num; i++)
                Summon(row.id, midPos + (i % 2 == 0 ? aside : -aside) + Rng.InsideUnitCircle() * Scatter);
    }
}

/// <summary>Lobs poison onto a ring around the wizard.</summary>
public sealed class Boss_PoisonWizard_ThrowPoison(Boss_PoisonWizard owner)
    : BossSkillState<Boss_PoisonWizard, Skill_ThrowPoison>(owner, owner.BossSkill.throwPoison, "skill_3")
{
    private const float PuddleSeconds = 5;

    protected override void Use(Skill_ThrowPoison skill)
    {
        foreach (var target in RingAroundBoss(skill.throwNum))
        {
            // Each target takes its own pooled object, which starts at the wizard; the ring gives
            // only the place it flies to.
            var toxin = ObjectPoolController.Instance.GetMonsterToxin_PW();
            toxin.Transform.Position = user.Transform.Position;
            toxin.SetData(skill.ToxinValue, skill.animationCurve, skill.throwHight, target, skill.flySpeed, PuddleSeconds);
        }
    }
}

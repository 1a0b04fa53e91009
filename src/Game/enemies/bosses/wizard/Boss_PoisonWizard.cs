/*
 * Sets up the wizard, his states and the poison balls that he keeps. Equip makes the balls
 * inactive and stores them in poisonSpheres, from which the ball state later shows them and sends
 * them out, and through which OnDeathBefore ends them. Walking and the attacks themselves run in
 * the states that MakeStates ties to the enum values.
 */
namespace Holdout.Game.Enemies;

public enum Boss_PoisonWizardEnum
{
    none,
    follow,
    runAway,
    poisonSphereBack,
    summonMonster,
    throwPoison,
}

/// <summary>The wizard: poison balls circle him, he summons beside the hero, and once wounded he throws poison.</summary>
public sealed class Boss_PoisonWizard : BossBase<Boss_PoisonWizard, Boss_PoisonWizardSkillLoader>
{
    public PoisonSphere PoisonSpherePrefab = null!;

    public Boss_PoisonWizardEnum nowState => (Boss_PoisonWizardEnum)State;
    /// <summary>
    /// Filled by Equip. The order matters to the ball state, which gives the first ball the first
    /// place on its ring, and so on.
    /// </summary>
    public List<PoisonSphere> poisonSpheres { get; } = [];

    protected override BossData_PoisonWizard Record => config.poisonWizardData;

    /// <summary>His walk, unlike other clips, is authored for its own speed.</summary>
    public void SlowToWalk() => mSkeletonAnimation?.Player.TimeScale = 1;

    public override void Recycle()
    {
        base.Recycle();
        SlowToWalk();
    }

    public override void OnDeathBefore()
    {
        base.OnDeathBefore();
        poisonSpheres.ForEach(ball => ball.SetDeath());
    }

    protected override void Equip()
    {
        var skill = BossSkill.poisonSphereBack;
        // The number of balls is read here, so a later change to summonNum makes no new ones.
        for (var i = 0; i < skill.summonNum; i++)
        {
            var ball = PoisonSpherePrefab.Object.SpawnInactive(Transform).Get<PoisonSphere>()!;
            ball.SetData(skill.rotateSpeed, skill.backSpeed, skill.attackValue, skill.rotateTime, Transform, skill.radius);
            poisonSpheres.Add(ball);
        }
    }

    protected override (Enum, State_FSM<Boss_PoisonWizard>)[] MakeStates() =>
    [
        (Boss_PoisonWizardEnum.follow, new Boss_PoisonWizard_Follow(this)),
        (Boss_PoisonWizardEnum.poisonSphereBack, new Boss_PoisonWizard_PoisonSphereBack(this)),
        (Boss_PoisonWizardEnum.summonMonster, new Boss_PoisonWizard_SummonToxinMonster(this)),
        (Boss_PoisonWizardEnum.throwPoison, new Boss_PoisonWizard_ThrowPoison(this)),
    ];
}

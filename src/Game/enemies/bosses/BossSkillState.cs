/*
 * Gives boss skills that act on entry a common life: OnStart runs TimedState's start and then the
 * subclass's Use, and OnEnd restarts the skill's cool-down. Subclasses that summon can call
 * SummonRing from Use.
 */
namespace Holdout.Game.Enemies;

/// <summary>Uses a skill at once and stands for a moment. The skill's cool-down runs from the end of the state.</summary>
public abstract class BossSkillState<T, TSkill>(T owner, TSkill skill, string clip, bool loops = false, float seconds = 1)
    : TimedState<T>(owner, clip, loops, seconds)
    where T : StatefulMonster<T>
    where TSkill : Boss_SkillBase
{
    private const float RingRadius = 10;
    private const float SummonHoldSeconds = 1;
    private const float SummonDifficulty = 0.1f;

    public override void OnStart()
    {
        base.OnStart();
        Use(skill);
    }

    public override void OnEnd() => skill.ResetCoolTime();

    protected static void Summon(int id, Vector2 place) =>
        MonsterSpawn.Instance.InstantiateMonster(id, place, SummonHoldSeconds, SummonDifficulty, isTip: true);

    protected abstract void Use(TSkill skill);

    protected IEnumerable<Vector2> RingAroundBoss(int count) => Placement.Ring(user.Transform.Position, RingRadius, count);

    protected void SummonRing(SummonSkill ring)
    {
        // Ring steps by whole degrees: 7 monsters stand 51 apart, with 54 left between the last
        // and the first. A summonNum of 0 summons nothing.
        foreach (var place in RingAroundBoss(ring.summonNum))
            Summon(ring.ID, place);
    }
}

/*
 * Runs an enemy that walks at the hero until it is killed and then bursts into a litter of other
 * monsters. The base class builds the state machine from MakeStates and drives it. A kill goes
 * through OnDeath to the dead state, whose start calls Bitrh, and the end of the split clip sends
 * the body back to the pool.
 */
namespace Holdout.Game.Enemies;

public enum MonsterMotherState
{
    none,
    follow,
    dead,
}

/// <summary>Splits into her young when she is killed, in place of dropping anything. A wipe leaves no young.</summary>
public sealed class Monster_Mother : StatefulMonster<Monster_Mother>
{
    private const float LitterRadius = 2;
    private const float NewbornHoldSeconds = 0.5f;

    public int childID;
    public int childNum;

    public MonsterMotherState monsterMotherState => (MonsterMotherState)State;

    public void Bitrh()
    {
        for (var i = 0; i < childNum; i++)
        {
            var place = Transform.Position + Rng.InsideUnitCircle() * LitterRadius;
            MonsterSpawn.Instance.InstantiateMonster(childID, place, NewbornHoldSeconds, difficulty: 1, isTip: false);
        }
    }

    public override void Recycle()
    {
        base.Recycle();
        // The state machine outlives a trip through the pool and would still be in the dead state,
        // so it is put back to walking.
        Follow();
    }

    public override void OnDeath(AttackDataRuntime attackData)
    {
        GamePlayingDataController.Instance.KillValue++;
        ChangeState(MonsterMotherState.dead);
        Die();
    }

    protected override (Enum, State_FSM<Monster_Mother>)[] MakeStates() =>
    [
        (MonsterMotherState.follow, new Monster_Mother_Follow(this)),
        (MonsterMotherState.dead, new Monster_Mother_Dead(this)),
    ];
}

public sealed class Monster_Mother_Follow(Monster_Mother owner) : WalkState<Monster_Mother>(owner);

/*
 * Runs a chaser with walking as its one state, whose killing blow reaches OnDeath and from there
 * ToxinOut, which lays the puddle.
 */
namespace Holdout.Game.Enemies;

public enum MonsterToxinBoomerState
{
    none,
    follow,
    dead,
}

/// <summary>Leaves a puddle of poison where it is killed. A wipe leaves none.</summary>
public sealed class Monster_Toxin_Boomer : StatefulMonster<Monster_Toxin_Boomer>
{
    public int toxinTime;

    public MonsterToxinBoomerState monsterMotherState => (MonsterToxinBoomerState)State;

    /// <summary>
    /// Public because Monster_Toxin_Boomer_Dead lays the same puddle from outside.
    /// </summary>
    public void ToxinOut() => MonsterToxin.LeaveUnder(this, toxinTime);

    public override void Recycle()
    {
        base.Recycle();
        // A pooled monster is put back into its walking state, ready for its next use.
        Follow();
    }

    public override void OnDeath(AttackDataRuntime attackData)
    {
        base.OnDeath(attackData);
        ToxinOut();
    }

    protected override (Enum, State_FSM<Monster_Toxin_Boomer>)[] MakeStates() =>
        [(MonsterToxinBoomerState.follow, new Monster_Toxin_Boomer_Follow(this))];
}

public sealed class Monster_Toxin_Boomer_Follow(Monster_Toxin_Boomer owner) : WalkState<Monster_Toxin_Boomer>(owner);

/*
 * Holds the distances, times and speed that the charger's states read, and ties those states to
 * their enum values. It goes from following to the wind-up, and from there into the dash or back
 * to following.
 */
namespace Holdout.Game.Enemies;

public enum MonsterChargerState
{
    none,
    follow,
    charging,
    readyForCharge,
}

/// <summary>Stops short of the hero, winds up, dashes through him and then stands getting its breath back.</summary>
public sealed class Monster_Charger : StatefulMonster<Monster_Charger>
{
    public float triggerChargeDistance;
    public float chargeDistanceReplenish;
    public float chargeWaitTime;
    public float chargeSpeed;
    public float maxChargeCoolTime;
    public float chargeCoolTime;

    public MonsterChargerState monsterChargerState => (MonsterChargerState)State;

    public override void Recycle()
    {
        base.Recycle();
        // Follow comes first, because leaving the dash sets chargeCoolTime to its maximum. Zeroed
        // earlier, a charger recycled in mid-dash would start its next life resting.
        Follow();
        chargeCoolTime = 0;
    }

    protected override (Enum, State_FSM<Monster_Charger>)[] MakeStates() =>
    [
        (MonsterChargerState.follow, new Monster_Charger_Follow(this)),
        (MonsterChargerState.charging, new Monster_Charger_Charging(this)),
        (MonsterChargerState.readyForCharge, new Monster_Charger_ReadyForCharge(this)),
    ];
}

namespace Holdout.Game.Enemies;

/// <summary>Winds up, and gives up if the hero has got away by the end of it.</summary>
public sealed class Monster_Charger_ReadyForCharge(Monster_Charger owner)
    : DashWindUpState<Monster_Charger>(owner, "charge_01", owner.chargeWaitTime)
{
    private const float EscapeFactor = 1.5f;

    protected override void Leave()
    {
        var escaped = user.ToPlayer.Length() > EscapeFactor * user.triggerChargeDistance;
        user.ChangeState(escaped ? MonsterChargerState.follow : MonsterChargerState.charging);
    }
}

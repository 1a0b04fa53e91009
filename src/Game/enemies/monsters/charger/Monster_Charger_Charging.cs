namespace Holdout.Game.Enemies;

/// <summary>Dashes twice as far as the distance at which it winds up.</summary>
public sealed class Monster_Charger_Charging(Monster_Charger owner) : DashState<Monster_Charger>(owner, "charge_02", loops: false)
{
    protected override float Speed => user.chargeSpeed;

    public override void OnEnd() => user.chargeCoolTime = user.maxChargeCoolTime;

    protected override float Length(float distanceToPlayer) => 2 * user.triggerChargeDistance;
}

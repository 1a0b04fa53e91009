namespace Holdout.Game.Enemies;

/// <summary>Rests after a dash, then walks until the hero is near enough for the next.</summary>
public sealed class Monster_Charger_Follow(Monster_Charger owner) : WalkState<Monster_Charger>(owner)
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        user.chargeCoolTime -= Clock.Delta;
    }

    protected override void Step()
    {
        if (user.chargeCoolTime > 0)
            return;
        if (user.ToPlayer.Length() > user.triggerChargeDistance)
            base.Step();
        else
            user.ChangeState(MonsterChargerState.readyForCharge);
    }
}

namespace Holdout.Game.Battle;

/// <summary>Heals the hero by a share of the damage.</summary>
public sealed class Weapon_FetchBloodEff : WeaponEffBase
{
    private float fetchBloodPercent;

    public void SetFetchBloodPercent(float share) => fetchBloodPercent = share;

    public override void TriggerEff(AttackDataRuntime attackData) =>
        PlayerController.APlayerController.AddlayerLife(fetchBloodPercent * attackData.attackValue);
}

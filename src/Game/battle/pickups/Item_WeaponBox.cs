namespace Holdout.Game.Battle;

/// <summary>An elite's drop: a choice of three weapons.</summary>
public sealed class Item_WeaponBox : ItemBase
{
    private static readonly SoundCue PickUpSound = new(1, "item_box_pickup");

    public override void Use(SceneObject user)
    {
        PickUpSound.Play();
        base.Use(user);
    }

    // Its choice, opened under the defeat window, would flash over it or over the lobby. A revive sweeps it away with the
    // other pickups, as it does those that the hero had not reached.
    protected override bool IsHeld => base.IsHeld || UIManager.Instance.IsWindowShown<Panel_Fail>();

    protected override void Gain() => CardController.Instance.ChooseWeapon();
}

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

    protected override void Gain() => CardController.Instance.ChooseWeapon();
}

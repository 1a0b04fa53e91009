namespace Holdout.Game.Battle;

/// <summary>The part of a weapon that the hero wears on his back.</summary>
public sealed class ViceWeapon : Component
{
    public SpriteRenderer sp = null!;

    public void SetViceWeapon(Sprite? weaponImg)
    {
        sp.Sprite = weaponImg;
        Object.SetActive(true);
    }

    public void ClearViceWeapon() => Object.SetActive(false);
}

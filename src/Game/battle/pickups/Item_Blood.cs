/*
 * Works out the heal from maxlife on arrival: at 200 it grants and shows 40, though AddlayerLife
 * stops at maxlife.
 */
namespace Holdout.Game.Battle;

/// <summary>Heals a fifth of the hero's life.</summary>
public sealed class Item_Blood : ItemBase
{
    private const float HealedShare = 0.2f;

    private static readonly Color HealColor = new(0, 1, 0.003f);

    public float blood;

    protected override void Gain()
    {
        blood = PlayerController.APlayerController.maxlife * HealedShare;
        PlayerController.APlayerController.AddlayerLife(blood);
        ShowAmount(blood, HealColor);
    }
}

/*
 * On a hit, adds a move limit to the struck monster and has CoroutineCtr remove it after
 * dizzySecond, which must be set beforehand.
 */
namespace Holdout.Game.Battle;

/// <summary>Holds a monster still for a while.</summary>
public sealed class Weapon_DizzyEff : WeaponEffBase
{
    private float dizzySecond;

    public void SetDizzySecond(float seconds) => dizzySecond = seconds;

    public override void TriggerEff(AttackDataRuntime attackData)
    {
        if (isDestroy || MonsterOf(attackData) is not { } monster)
            return;
        monster.AddMoveLimit();
        CoroutineCtr.DelayDoAction(dizzySecond, monster.RemoveLimit);
    }
}

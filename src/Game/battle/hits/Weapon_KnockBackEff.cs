namespace Holdout.Game.Battle;

/// <summary>Pushes a monster back and holds it meanwhile. Bosses and boxes don't budge.</summary>
public sealed class Weapon_KnockBackEff : WeaponEffBase
{
    private const float PushSeconds = 0.3f;

    public float knockBackDistance = 3;

    public void SetKnockBackDis(float distance) => knockBackDistance = distance;

    public override void TriggerEff(AttackDataRuntime attackData)
    {
        // A push given to a dying monster could outlast its stay in the pool and drag its next life away.
        if (isDestroy || MonsterOf(attackData) is not { IsBoss: false, IsBreakAableItem: false, isDeath: false } monster)
            return;
        Tween.KillAll(monster.Transform, complete: true);
        monster.AddMoveLimit();
        monster.Transform.TweenPosition(monster.Transform.Position + attackData.hitDir.Normalized() * knockBackDistance,
            PushSeconds)
            .Then(monster.RemoveLimit);
    }
}

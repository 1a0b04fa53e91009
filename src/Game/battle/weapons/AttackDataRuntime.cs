namespace Holdout.Game.Battle;

/// <summary>One hit. The damage includes the critical multiplier; the direction is zero for burns and explosions.</summary>
public record struct AttackDataRuntime(
    SceneObject? attacker, SceneObject? hurtTarget, float attackValue, bool isCritical, Vector2 hitDir);

/// <summary>What weapons can hit.</summary>
public interface IWeaponTarget
{
    /// <summary>True when the hit killed the target.</summary>
    bool OnHurt(AttackDataRuntime attackData);

    Transform GetTarget();
}

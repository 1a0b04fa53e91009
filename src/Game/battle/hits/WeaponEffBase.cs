namespace Holdout.Game.Battle;

/// <summary>One on-hit effect. It sits on its bullet from the shot until the bullet is recycled.</summary>
public abstract class WeaponEffBase : Component
{
    public bool isDestroy => IsGone;

    protected BulletObj? Bullet => Get<BulletObj>();

    public abstract void TriggerEff(AttackDataRuntime attackData);

    public virtual void Clear() => Destroy();

    protected static MonsterBase? MonsterOf(in AttackDataRuntime attackData) => attackData.hurtTarget?.Get<MonsterBase>();
}

namespace Holdout.Game.Enemies;

/// <summary>Poison: harmless while it flies, then a puddle that hurts the hero again and again until it dries up.</summary>
public abstract class ToxinBase : Component
{
    private const string BubbleEffect = "蜗牛死后毒";

    public float attackValue;
    public float attackCoolTimeMax;
    public float lifeTime;
    public float speed;
    public Trigger toxinCollider = null!;

    /// <summary>The flying blob.</summary>
    public SceneObject toxinBullet = null!;

    /// <summary>The splash of a blob that has landed.</summary>
    public SceneObject toxinBoom = null!;

    /// <summary>The picture of the area that hurts.</summary>
    public SceneObject puddle = null!;

    private float attackCoolTimer;

    public void AutoRecycle() => StartRoutine(CoroutineCtr.After(Wait.Seconds(lifeTime), ReturnToPool));

    public void ShootFlyToxin()
    {
        toxinBullet.SetActive(true);
        StartRoutine(Fly());
    }

    /// <summary>Clears what the last use left behind, which a wipe may have ended at any point.</summary>
    protected void Prepare(float damage, float seconds)
    {
        (attackValue, lifeTime, attackCoolTimer) = (damage, seconds, 0);
        StopRoutines();
        toxinCollider.Enabled = false;
        toxinBoom.SetActive(false);
        puddle.SetActive(false);
    }

    protected void Spread()
    {
        toxinBullet.SetActive(false);
        puddle.SetActive(true);
        toxinCollider.Enabled = true;
        GameEffController.Instance.PlayParticleEff(
            BubbleEffect, Transform.Position, (int)lifeTime, GameSortLayerType.地面特效层);
        AutoRecycle();
    }

    /// <summary>Flies on by one frame, and tells whether it has landed.</summary>
    protected abstract bool Advance();

    protected abstract void ReturnToPool();

    protected override void OnCreate() => EventNameDataBase.Monster_SetDeath.Listen(ReturnToPool);

    protected override void OnContactBegin(Trigger other) => OnContactStay(other);

    protected override void OnContactStay(Trigger other)
    {
        if (attackCoolTimer > 0)
            attackCoolTimer -= Clock.Delta;
        if (attackCoolTimer <= 0 && PlayerHurtCheck.TryHurt(other, attackValue))
            attackCoolTimer = attackCoolTimeMax;
    }

    private IEnumerator Fly()
    {
        while (!Advance())
            yield return null;
        toxinBoom.SetActive(true);
        Spread();
    }
}

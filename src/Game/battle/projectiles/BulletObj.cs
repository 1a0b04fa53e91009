/*
 * Flies one bullet of the hero's from its launch to its return to the pool. Shoot takes a record
 * and copies its values, OnFrame moves the bullet until its time or range runs out, and
 * OnContactBegin deals the hits. Both ways end in Recycle, which resets the object and frees the
 * record. A change made to the record in flight has no effect on the bullet until UpdateBulletInfo
 * is called.
 */
namespace Holdout.Game.Battle;

/// <summary>A bullet of the hero's. It ends at its range, after three seconds, or at a hit unless it pierces.</summary>
public sealed class BulletObj : WeaponHit, IReusable
{
    private const float LifeSeconds = 3;

    /// <summary>A target to pass through once.</summary>
    public IWeaponTarget? missWeaponTarget;

    public Action? OnBulletKillTarget;

    private Vector2 firePoint;
    private float moveSpeed;
    private float moveDistance;
    private Vector2 shootDir;
    private Vector2 originalScale;
    private double endTime;

    public bool isUsing { get; private set; }
    public BulletData_Runtime mBulletData { get; private set; } = null!;

    public void Shoot(BulletData_Runtime _data)
    {
        (mBulletData, isUsing, endTime) = (_data, true, Clock.Now + LifeSeconds);
        // The values are copied before the object is switched on, so no frame runs with those of
        // the last shot.
        UpdateBulletInfo();
        Object.SetActive(true);
    }

    /// <summary>
    /// The record's origin becomes the point from which the range is measured, so a new origin in
    /// flight starts the range afresh.
    /// </summary>
    public void UpdateBulletInfo()
    {
        attackValue = mBulletData.attackValue;
        criticalDamage = mBulletData.criticalDamage;
        criticalChance = mBulletData.criticalChance;
        (moveSpeed, moveDistance, firePoint) = (mBulletData.moveSpeed, mBulletData.moveDistance, mBulletData.origin);
        SetShootDir(mBulletData.shootDir);
    }

    public void SetShootDir(Vector2 _shootDir)
    {
        // The record's direction is not normalised, so the one to fly by is read back from the
        // transform.
        Transform.Right = _shootDir;
        shootDir = Transform.Right;
    }

    public override Vector2 GetHitDir() => shootDir;

    public override void ForceRecycle() => Recycle();

    public bool IsFree() => !isUsing;

    public void Recycle()
    {
        // Its old record may be another bullet's by now.
        if (!isUsing)
            return;
        (isUsing, missWeaponTarget) = (false, null);
        Object.SetActive(false);
        WeaponEffHelper.TryClearEff(Object);
        (Transform.LocalPosition, Transform.LocalScale) = (Vector2.Zero, originalScale);
        mBulletData.Recycle();
    }

    protected override void OnCreate() => originalScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        // At a speed of 30, a moveDistance of 12 ends the flight after about 0.4 seconds; with
        // none, the time limit ends it after about 90 units.
        if (Clock.Now >= endTime || (moveDistance > 0 && Vector2.Distance(Transform.Position, firePoint) >= moveDistance))
            Recycle();
        else
            Transform.Position += shootDir * (Clock.Delta * moveSpeed);
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (other.Get<IWeaponTarget>() is not { } target)
            return;
        // The first contact uses up the pass, so touching the same target again is a hit.
        if (target == missWeaponTarget)
        {
            missWeaponTarget = null;
            return;
        }

        var hit = RollHit(other.Object);
        var killed = target.OnHurt(hit);
        GameEffController.Instance.PlayHit(target.GetTarget().Position);
        if (killed)
            OnBulletKillTarget?.Invoke();
        // This is read before the effects trigger, so a bullet that loses Strike through this very
        // hit still passes the target.
        var pierces = WeaponEffHelper.IsContainEff(Object, WeaponEffType.Strike);
        WeaponEffHelper.TryTriggerEff(hit);
        if (!pierces)
            Recycle();
    }
}

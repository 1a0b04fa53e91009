/*
 * Gives thrown things their shared life cycle: Throw takes a record and switches the object on,
 * and Recycle switches it off, restores its scale and frees the record.
 */
namespace Holdout.Game.Battle;

/// <summary>A pooled thing that is thrown, or that a throw leaves behind.</summary>
public abstract class ThrowBaseObj : Component, IReusable
{
    protected ThrowData_Runtime mThrowData = null!;
    protected float moveTotalTime;

    private bool isUsing;
    private Vector2 originalScale;

    public virtual void Throw(ThrowData_Runtime _data)
    {
        (mThrowData, isUsing, moveTotalTime) = (_data, true, 0);
        Object.SetActive(true);
    }

    public virtual bool IsFree() => !isUsing;

    public virtual void Recycle()
    {
        // A second call must not free the record, which another throw may hold by now.
        if (!isUsing)
            return;
        isUsing = false;
        Object.SetActive(false);
        (Transform.LocalPosition, Transform.LocalScale) = (Vector2.Zero, originalScale);
        mThrowData.Recycle();
    }

    protected override void OnCreate() => originalScale = Transform.LocalScale;
}

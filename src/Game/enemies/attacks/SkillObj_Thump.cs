namespace Holdout.Game.Enemies;

/// <summary>A ground slam: a circle grows to fill its outline, and then the whole area hurts for a moment.</summary>
public sealed class SkillObj_Thump : Component
{
    public SpriteRenderer hitSizeHintSprite = null!;
    public SpriteRenderer sizeSprite = null!;
    public float attackValue;
    public float duration;

    private Trigger norHitCollider = null!;

    public void ReStart()
    {
        SetSize(0);
        SetWarningShown(true);
        Object.SetActive(true);
    }

    /// <summary>Shows the wind-up's progress. Values outside 0 to 1 are ignored.</summary>
    public void SetSize(float size)
    {
        if (size is >= 0 and <= 1)
            hitSizeHintSprite.Transform.LocalScale = new Vector2(size);
    }

    public void Hit(float _attackValue)
    {
        if (_attackValue >= 0)
            attackValue = _attackValue;
        else
            Log.Warning("SkillNorHit设置了一个伤害为负数的值");
        norHitCollider.Enabled = true;
        SetWarningShown(false);
        StartRoutine(CoroutineCtr.After(Wait.Seconds(duration), Hide));
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnCreate() => norHitCollider = Get<Trigger>()!;

    // However the last slam ended, the next one starts harmless.
    protected override void OnEnabled() => norHitCollider.Enabled = false;

    protected override void OnContactBegin(Trigger other) => PlayerHurtCheck.TryHurt(other, attackValue);

    private void SetWarningShown(bool shown)
    {
        hitSizeHintSprite.SetShown(shown);
        sizeSprite.SetShown(shown);
    }
}

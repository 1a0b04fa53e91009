/*
 * Swaps the closed sprite for the open one when the box dies, drops one item drawn by weight and
 * returns to the pool after the fade. Recycle undoes what OnDeath did, so a reused box starts
 * closed, with its trigger on and 1 blood.
 */
namespace Holdout.Game.Battle;

/// <summary>A box that one hit breaks open.</summary>
public sealed class BreakAbleItem : MonsterBase
{
    private const float FadeSeconds = 2;

    public SpriteRenderer boxClose = null!;
    public SpriteRenderer boxOpen = null!;
    public CircleTrigger goldBoxCollider = null!;

    public override void Recycle()
    {
        base.Recycle();
        goldBoxCollider.Enabled = true;
        blood = 1;
        ShowOpen(false);
    }

    public override void OnDeath(AttackDataRuntime attackData)
    {
        Die();
        ItemController.Instance.DropItem(Transform.Position, DropTypeDrawCard(), 1);
        // The opened box stays for FadeSeconds, and its trigger must not react meanwhile.
        goldBoxCollider.Enabled = false;
        ShowOpen(true);
        boxOpen.TweenAlpha(0, FadeSeconds).Then(ReturnToPool);
        RunDeathCallBack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsBreakAableItem = true;
    }

    protected override void ReturnToPool() => ObjectPoolController.Instance.RecycleBreakAbleItem(this);

    private static int DropTypeDrawCard()
    {
        var rows = ConfigController.Instance.GetBreakAbleItemConfig().breakAbleItemPercents;
        var drawn = Utils.DrawWeighted(rows, row => row.percent);
        if (drawn is null)
            Log.Info("掉落物抽卡判断错误！");
        return drawn?.id ?? 0;
    }

    private void ShowOpen(bool open)
    {
        boxClose.SetShown(!open);
        boxOpen.SetShown(open);
        // Brings back full alpha, since the last fade left boxOpen at 0.
        boxOpen.Color = Color.White;
    }
}

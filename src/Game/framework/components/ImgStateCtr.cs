namespace Holdout.Game.Framework;

/// <summary>Shows one of two sprites on its object's picture.</summary>
public sealed class ImgStateCtr : Component
{
    public Sprite? normalSp;
    public Sprite? clickSp;
    public Picture? target;

    public void SetState(bool canBuy) => (target ??= Get<Picture>())?.Sprite = canBuy ? normalSp : clickSp;
}

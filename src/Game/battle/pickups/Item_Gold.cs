namespace Holdout.Game.Battle;

/// <summary>Gold, whose amount is drawn when it arrives.</summary>
public sealed class Item_Gold : ItemBase
{
    private static readonly Color GoldColor = new(1, 0.8f, 0);

    public float gold;
    public int num;
    public List<Gold_Sprite> sprites = [];
    public SpriteRenderer spriteRenderer = null!;

    protected override void Gain()
    {
        num = DropTypeDrawCard();
        GameSaveController.Instance.Gold += num;
        GamePlayingDataController.Instance.GoldValue += num;
        ShowAmount(num, GoldColor);
    }

    private int DropTypeDrawCard()
    {
        if (Utils.DrawWeighted(sprites, row => row.percent) is not { } drawn)
        {
            Log.Info("掉落物抽卡判断错误！");
            return 1;
        }

        spriteRenderer.Sprite = drawn.s;
        return drawn.n;
    }

    /// <summary>An amount, its look and its weight in the draw.</summary>
    public sealed record Gold_Sprite(int n, Sprite s, int percent);
}

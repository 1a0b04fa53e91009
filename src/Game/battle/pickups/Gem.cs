namespace Holdout.Game.Battle;

/// <summary>A pickup of experience: it takes one of its looks at random and can be gathered to the HUD.</summary>
public abstract class Gem : ItemBase
{
    public List<Sprite> sprites = [];

    private SpriteRenderer? spriteRenderer;
    private Action onGather = null!;

    protected override void OnCreate() => (spriteRenderer, onGather) = (Get<SpriteRenderer>(), Gather);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventNameDataBase.Item_Goods_Gather.Listen(onGather);
        if (sprites.Count > 0)
            spriteRenderer?.Sprite = Rng.Pick(sprites);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventNameDataBase.Item_Goods_Gather.Ignore(onGather);
    }
}

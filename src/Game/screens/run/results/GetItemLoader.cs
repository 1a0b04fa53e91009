/*
 * Puts an amount, already formatted by the caller, and an untilted item picture on one reward
 * view.
 */
namespace Holdout.Game.Screens;

public abstract class LoaderBase : Component;

/// <summary>A reward: its picture and its amount.</summary>
public sealed class GetItemLoader : LoaderBase
{
    public Label numText = null!;
    public Picture itemImg = null!;

    public void SetData(string s, Sprite img)
    {
        numText.Text = s;
        itemImg.ShowItem(img, tilted: false);
    }
}

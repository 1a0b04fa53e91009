namespace Holdout.Game.Screens;

/// <summary>One filled slot of a loadout grid.</summary>
public abstract class SlotLoader : Component
{
    public Label levelText = null!;
    public Picture image = null!;

    /// <summary>The most of its parent's width that the picture may take.</summary>
    public float imgScale = 0.8f;

    public void SetData(int level, Sprite img, bool isRotate = false)
    {
        levelText.Text = "LV." + level.ToText();
        image.ShowItem(img, isRotate);
        image.UiRect.Size *= Math.Min(1, image.ScaleToParent() * imgScale);
    }
}

public sealed class PauseLoader : SlotLoader;

public sealed class FinishLoader : SlotLoader;

public sealed class FailLoader : SlotLoader;

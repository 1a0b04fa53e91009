namespace Holdout.Game.Framework;

/// <summary>Shows one of two objects, and lets its button be clicked only while it is not selected.</summary>
public sealed class TransformStateCtr : Component
{
    public Button clickBtn = null!;
    public Transform enableTransform = null!;
    public Transform disableTransform = null!;

    public void SetState(bool selected)
    {
        enableTransform.Object.SetActive(selected);
        disableTransform.Object.SetActive(!selected);
        clickBtn.Enabled = !selected;
    }
}

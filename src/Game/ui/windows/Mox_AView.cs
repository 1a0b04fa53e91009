namespace Holdout.Game.UI;

/// <summary>A piece of a window that is set up by its owner.</summary>
public abstract class Mox_AView : Component
{
    public void Init() => OnInit();

    protected virtual void OnInit() { }
}

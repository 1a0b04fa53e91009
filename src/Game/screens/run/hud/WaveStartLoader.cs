namespace Holdout.Game.Screens;

/// <summary>The banner that announces a wave.</summary>
public sealed class WaveStartLoader : Component
{
    public FadeGroup canvasGroup = null!;
    public Label tip = null!;
}

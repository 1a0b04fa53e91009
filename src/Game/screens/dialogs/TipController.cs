namespace Holdout.Game.Screens;

/// <summary>Shows toasts. There is no queue: a new toast replaces the running one.</summary>
public static class TipController
{
    public static void ShowTip(string content, int second)
    {
        // Showing it anew brings it above the other windows of its layer.
        UIManager.Instance.HideWindow<Panel_Tip>();
        UIManager.Instance.ShowWindow<Panel_Tip>()?.ShowTip(content, second);
    }
}

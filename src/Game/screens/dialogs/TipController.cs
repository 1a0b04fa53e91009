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

    /// <summary>Shows the first of the texts that the toast holds, whole and at a size in keeping; else the last.</summary>
    public static void ShowFirstFitting(int second, params string[] texts)
    {
        var tip = UIManager.Instance.GetWindow<Panel_Tip>()!;
        ShowTip(texts.FirstOrDefault(tip.Holds) ?? texts[^1], second);
    }
}

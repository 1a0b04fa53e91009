namespace Holdout.Game.Screens;

/// <summary>Shows and hides the spinner around a purchase.</summary>
public static class NetLoadingHelper
{
    public static void Show(bool active)
    {
        if (active)
            UIManager.Instance.ShowWindow<Panel_NetLoading>();
        else
            UIManager.Instance.HideWindow<Panel_NetLoading>();
    }
}

namespace Holdout.Game.Screens;

/// <summary>Tells the player that a page of the Setting tab could not be opened, and where its file is.</summary>
public static class LinkFailureToast
{
    /// <summary>Long enough to read a path by.</summary>
    private const int Seconds = 4;

    /// <summary>The longest text that fits the toast comes first: the whole path, then the path from the home folder.</summary>
    public static void Show(LinkFailure failure)
    {
        var plain = "Page not opened".Localized();
        if (failure.Page is not { } page)
        {
            TipController.ShowTip(plain, Seconds);
            return;
        }

        var key = failure.Fault == LinkFault.Missing ? "page_missing" : "page_not_opened";
        TipController.ShowFirstFitting(Seconds, key.Localized(page), key.Localized(HomeFolder.Shorten(page)), plain);
    }
}

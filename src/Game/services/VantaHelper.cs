using System.Net;

namespace Holdout.Game.Services;

/// <summary>Opens the feedback e-mail and the game's page in the store.</summary>
public static class VantaHelper
{
    public static string emailaddres => GameSettings.Current.FeedbackAddress;
    public static string AndroidCommentID => GameSettings.Current.StoreProductId;
    public static string IOSCommentID => GameSettings.Current.AppleStoreProductId;

    public static void OpenEmail()
    {
        var store = GameSettings.Current.StoreName;
        App.Device.OpenLink($"mailto:{emailaddres}?subject={MyEscapeURL(store)}&body={MyEscapeURL(store + ":")}");
    }

    /// <summary>Form encoding writes a space as a plus, which mail programs would show as it is.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public static void TurnToRate() => App.Device.OpenLink(GameSettings.Current.StoreLink + MyEscapeURL(AndroidCommentID));
}

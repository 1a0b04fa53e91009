namespace Holdout.Game.Services;

/// <summary>Notifications about purchases. The first text of each is the product's id.</summary>
public static class IAPResponse
{
    public static Action<string, string>? OnGetLocalizePrice;
    public static Action<bool>? OnRestoreFinish;
    public static Action<string, bool>? OnSubscribeStateCheck;
    public static Action<string>? OnNonConsumableCheck;
    public static Action<string>? OnPurchaseCompleted;
    public static Action<string, string>? OnPurchaseFailed;
    public static Action? OnUnlockVip;
    public static Action? OnResetVip;
    public static Action? OnUnlockRemoveAds;
}

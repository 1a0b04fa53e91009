/*
 * Records the subscription details that the store gives at connection and answers questions about
 * them. OnInitialized leads to ReviewSubscription for each available product, which reads the
 * details, stores them and announces whether the subscription is active. Later queries use the
 * stored details and don't ask the store again.
 */
using System.Text.Json;

namespace Holdout.Game.Services;

// What the store says about subscriptions when it connects.
public sealed partial class IAPMgr
{
    private readonly Dictionary<string, SubscriptionDetails> iap_subInfo_dict = [];

    /// <summary>
    /// Goes by the product list, not the store; an unknown product, or a list that has not loaded
    /// yet, gives false.
    /// </summary>
    public bool CheckIsSubscription(string productid) =>
        iapConfig?.productDict.GetValueOrDefault(productid)?.iapType == IAPType.订阅;

    /// <summary>
    /// The first details for a product stay: a second call changes nothing, logs an error and
    /// returns false.
    /// </summary>
    public bool addSubscriptionInfo(string productID, SubscriptionDetails details)
    {
        var added = iap_subInfo_dict.TryAdd(productID, details);
        if (!added)
            Log.Error("添加订阅记录失败");
        return added;
    }

    public SubscriptionDetails? GetSubscriptionInfo(string productID) => iap_subInfo_dict.GetValueOrDefault(productID);

    /// <summary>
    /// A product without stored details counts as inactive.
    /// </summary>
    public bool IsSubscriptionWork(string productID) =>
        GetSubscriptionInfo(productID) is { IsSubscribed: true, IsExpired: false };

    private static bool HoldsSubscriptionDetails(string receipt)
    {
        try
        {
            using var document = JsonDocument.Parse(receipt);
            // The kind is checked first because TryGetProperty throws on anything but an object.
            // An array or an object without "Payload" gives false; the values themselves are not
            // examined.
            return document.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty("Store", out _) && root.TryGetProperty("Payload", out _);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void ReviewSubscription(StoreProduct product, IStoreExtras extensions)
    {
        // Without a receipt there is nothing to read, so a product listed as a subscription is
        // announced as inactive.
        if (!product.HasReceipt)
        {
            if (CheckIsSubscription(product.Id))
                IAPResponse.OnSubscribeStateCheck?.Invoke(product.Id, false);
            Log.Info("the product should have a valid receipt");
        }
        else if (product.Kind != ProductKind.Subscription)
        {
            Log.Info("the product is not a subscription product");
        }
        else if (!HoldsSubscriptionDetails(product.Receipt!))
        {
            Log.Info("The product receipt does not contain enough information");
            Log.Info("The product is too old for subscription details");
        }
        else
        {
            var details = extensions.ReadSubscription(product);
            Log.Info(details.ToString());
            // Announced only when the details were new, so listeners are not told again about a
            // product already recorded.
            if (addSubscriptionInfo(product.Id, details))
                IAPResponse.OnSubscribeStateCheck?.Invoke(product.Id, IsSubscriptionWork(product.Id));
        }
    }
}

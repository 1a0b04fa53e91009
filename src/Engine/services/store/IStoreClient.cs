namespace Holdout.Engine;

public enum StoreStartFailure
{
    StoreUnavailable,
    NoProducts,
}

public enum PurchaseFailure
{
    Cancelled,
    Declined,
}

public enum PurchaseResult
{
    Complete,

    /// <summary>The store keeps the purchase and delivers it at every launch until it is completed.</summary>
    Pending,
}

/// <summary>Hears from the store, on the main thread. Each started purchase is either processed or fails.</summary>
public interface IStoreClient
{
    void OnInitialized(IStoreCounter controller, IStoreExtras extensions);

    void OnInitializeFailed(StoreStartFailure reason);

    PurchaseResult ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

namespace Holdout.Engine;

/// <summary>Where products are listed and bought.</summary>
public interface IStoreCounter
{
    IReadOnlyList<StoreProduct> Products { get; }

    void StartPurchase(StoreProduct product);

    /// <summary>Completes a purchase that was left <see cref="PurchaseResult.Pending"/>.</summary>
    void CompletePurchase(StoreProduct purchase);
}

namespace Holdout.Game.Services;

// A purchase is granted by its buyer's callback, noted in the saved game, saved, and only then completed with the store.
// Wherever that is cut short, the store delivers the purchase again and the note tells whether it was granted.
public sealed partial class IAPMgr
{
    private readonly Wait oneSecond = Wait.Seconds(1);

    /// <summary>Paid for, but delivered while nobody was waiting for them.</summary>
    private readonly List<StoreProduct> unclaimed = [];

    private bool m_PurchaseInProgress;
    private string? wantedProductId;
    private Action<string, string, bool>? OnBuyFinished;

    public bool isPaying => m_PurchaseInProgress;

    private static GameData Saved => GameSaveController.Instance.GData;

    public bool CanBuy() => IsInitialized() && !m_PurchaseInProgress;

    /// <summary>Whether the product is already paid for, so that buying it grants it at once and costs nothing.</summary>
    public bool HasUnclaimed(string productId) => FindUnclaimed(productId) is not null;

    /// <param name="onComplete">Called once with the product's id, an error text and the success. It grants the goods.</param>
    public void __Buy(string productId, Action<string, string, bool>? onComplete = null)
    {
        if (!CanBuy())
        {
            onComplete?.Invoke(productId, "can not buy", false);
            return;
        }

        (OnBuyFinished, wantedProductId, m_PurchaseInProgress) = (onComplete, productId, true);
        Log.Info("buy productid" + productId);
        if (FindUnclaimed(productId) is { } paid)
            Claim(paid, m_StoreController!);
        else
            StartPurchase(productId, m_StoreController!);
    }

    public void BuyProductID(string productId, Action<string, string, bool>? onComplete = null) => __Buy(productId, onComplete);

    public void DelayCheckBuy(string productId, Action<string, string, bool>? onComplete = null) =>
        StartRoutine(CoroutineCtr.After(oneSecond, () => __Buy(productId, onComplete)));

    public PurchaseResult ProcessPurchase(StoreProduct purchase)
    {
        if (!IsIAPID(purchase.Id))
        {
            // Nobody bought it here, so it says nothing to a buyer who waits for another product.
            Log.Error($"ProcessPurchase: FAIL. Unrecognized product: '{purchase.Id}'");
            IAPResponse.OnPurchaseFailed?.Invoke(purchase.Id, "other");
            return PurchaseResult.Pending;
        }

        if (!Saved.IsContainOneTimeEvent(GrantNote(purchase)) && !TryGrant(purchase))
            return PurchaseResult.Pending;
        return GameSaveController.Instance.Save() ? PurchaseResult.Complete : PurchaseResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Fail(product.Id, reason.ToString());
        Log.Info($"The purchase of '{product.StoreSpecificId}' failed: {reason}");
    }

    /// <summary>A grant happens once in the life of the record, and is noted among the other things that do.</summary>
    private static string GrantNote(StoreProduct purchase) => "purchase:" + purchase.TransactionId;

    private StoreProduct? FindUnclaimed(string productId) => unclaimed.Find(purchase => purchase.Id == productId);

    private void Claim(StoreProduct paid, IStoreCounter store)
    {
        unclaimed.Remove(paid);
        if (ProcessPurchase(paid) == PurchaseResult.Complete)
            store.CompletePurchase(paid);
    }

    private void StartPurchase(string productId, IStoreCounter store)
    {
        var product = store.Products.FirstOrDefault(it => it.Id == productId);
        if (product is { IsAvailable: true })
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            store.StartPurchase(product);
            return;
        }

        Log.Info(product is null ? "product is null" : "product not available");
        Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        Finish(productId, "product not available", false);
    }

    /// <summary>False when nobody is waiting for this product: the purchase is then kept for its next buyer.</summary>
    private bool TryGrant(StoreProduct purchase)
    {
        unclaimed.RemoveAll(it => it.TransactionId == purchase.TransactionId);
        if (purchase.Id != wantedProductId)
        {
            unclaimed.Add(purchase);
            return false;
        }

        Saved.AddOneTimeEvent(GrantNote(purchase));
        IAPResponse.OnPurchaseCompleted?.Invoke(purchase.Id);
        Finish(purchase.Id, "", true);
        return true;
    }

    private void Fail(string productId, string reason)
    {
        IAPResponse.OnPurchaseFailed?.Invoke(productId, reason);
        Finish(productId, reason, false);
    }

    private void Finish(string productId, string error, bool success)
    {
        var buyer = OnBuyFinished;
        (OnBuyFinished, wantedProductId, m_PurchaseInProgress) = (null, null, false);
        Log.Guard(() => buyer?.Invoke(productId, error, success));
    }
}

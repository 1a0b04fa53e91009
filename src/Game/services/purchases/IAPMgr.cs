/*
 * Starts the shop in a fixed order: OnInit loads the product list, InitializePurchasing registers
 * its products, and the store answers through OnInitialized or OnInitializeFailed. OnInitialized
 * keeps the two store objects that buying and restoring depend on, then reviews each product to
 * announce prices, subscriptions and goods already owned. Results reach the rest of the game
 * through the IAPResponse delegates.
 */
namespace Holdout.Game.Services;

/// <summary>Loads the product list, connects to the store and sells its products, one at a time.</summary>
public sealed partial class IAPMgr : SceneSingleton<IAPMgr>, IStoreClient
{
    private const string ConfigPath = "IAPConfig";

    private IStoreCounter? m_StoreController;
    private IStoreExtras? m_StoreExtensionProvider;
    private IAPConfig? iapConfig;

    /// <summary>
    /// The callback runs after the list has been read, not before this method returns.
    /// </summary>
    public void Load(Action? callback) => CoroutineCtr.DoCoroutine(LoadConfig(callback));

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    /// <summary>
    /// False for every id until the product list has loaded.
    /// </summary>
    public bool IsIAPID(string productID) => iapConfig?.productDict.ContainsKey(productID) ?? false;

    /// <summary>
    /// The store objects are kept before the review, so a listener called during it already finds
    /// the shop initialised.
    /// </summary>
    public void OnInitialized(IStoreCounter controller, IStoreExtras extensions)
    {
        Log.Info("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        Log.Info("Available items:");
        foreach (var product in controller.Products)
            Review(product, extensions);
    }

    public void OnInitializeFailed(StoreStartFailure reason) => Log.Info(reason.ToString());

    /// <summary>
    /// Only Apple devices ask the store; elsewhere, or before the store has connected, listeners
    /// hear false at once.
    /// </summary>
    public void RestorePurchases()
    {
        if (m_StoreExtensionProvider is not null && App.Device.Kind == DeviceKind.Apple)
        {
            Log.Info("RestorePurchases started ...");
            m_StoreExtensionProvider.RestorePurchases(OnRestoreAnswered);
            return;
        }

        Log.Info(IsInitialized()
            ? $"RestorePurchases FAIL. Not supported on this platform. Current = {App.Device.Kind}"
            : "RestorePurchases FAIL. Not initialized.");
        IAPResponse.OnRestoreFinish?.Invoke(false);
    }

    protected override void OnInit() => Load(InitializePurchasing);

    private static void OnRestoreAnswered(bool result)
    {
        Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore.");
        IAPResponse.OnRestoreFinish?.Invoke(result);
    }

    /// <summary>
    /// A row of another type gives null, which InitializePurchasing filters out, so it is never
    /// offered to the store.
    /// </summary>
    private static ProductRequest? RequestFor(SingleIAPConfig row) => row.iapType switch
    {
        IAPType.一次性购买 => new(row.productId, ProductKind.NonConsumable),
        IAPType.消耗型 => new(row.productId, ProductKind.Consumable),
        IAPType.订阅 => new(row.productId, ProductKind.Subscription),
        _ => null,
    };

    private IEnumerator LoadConfig(Action? onLoaded)
    {
        var request = Assets.LoadAsync<string>(ConfigPath);
        yield return request;
        // Assigned before the callback, because InitializePurchasing gives up while the list is
        // null.
        iapConfig = TableReader.ReadOrAbort<IAPConfig>(ConfigPath, request.Asset);
        onLoaded?.Invoke();
    }

    private void InitializePurchasing()
    {
        // Keeps a repeated call from registering the products again once the store is connected.
        if (IsInitialized() || iapConfig is null)
            return;
        var products = iapConfig.buyConfigList.Select(RequestFor).OfType<ProductRequest>().ToList();
        // Passing this object makes it the store's client, which receives the start result and
        // later the purchases.
        World.Current.Service<IStoreSdk>().Initialize(products, this);
    }

    private void Review(StoreProduct product, IStoreExtras extensions)
    {
        if (product.IsAvailable)
        {
            Log.Info(string.Join(" - ", product.Id, product.Title, product.Description, product.CurrencyCode,
                product.Price.ToText(), product.PriceText, product.TransactionId));
            IAPResponse.OnGetLocalizePrice?.Invoke(product.Id, product.PriceText);
            ReviewSubscription(product, extensions);
        }

        // Stands outside the availability check, so something bought earlier is still announced
        // after it is no longer on sale.
        if (product is { Kind: ProductKind.NonConsumable, HasReceipt: true })
        {
            Log.Info("一次性购买的商品并且有回执单" + product.Id);
            IAPResponse.OnNonConsumableCheck?.Invoke(product.Id);
        }
    }
}

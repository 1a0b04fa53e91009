/*
 * Sells from a local ledger. Initialize lists the requested products, hands the store to the
 * client and then delivers purchases left pending. StartPurchase asks the player through a panel,
 * and Settle later records the sale or reports a failure. Sales reach the client through Deliver,
 * which completes those the client accepts; the others stay pending until CompletePurchase is
 * called or the next connection offers them again.
 */
namespace Holdout.StandIns;

/// <summary>A store that lists whatever it is asked for and charges nothing. When failing, it declines every payment.</summary>
public sealed class LocalStore : StandIn, IStoreSdk, IStoreCounter, IStoreExtras
{
    private const float ConnectSeconds = 0.3f;
    private const float PaymentSeconds = 0.5f;

    private static readonly TimeSpan SubscriptionPeriod = TimeSpan.FromDays(30);

    private readonly PurchaseLedger ledger;
    /// <summary>
    /// Null until Connect runs. A sale made before then is recorded and waits as pending.
    /// </summary>
    private IStoreClient? client;

    internal LocalStore(Timetable timetable, PurchaseLedger ledger) : base(timetable) => this.ledger = ledger;

    /// <summary>The products on sale, once connected. Edit it to take one off or make it unavailable.</summary>
    public List<StoreProduct> Listing { get; } = [];

    /// <summary>The question that the player has yet to answer.</summary>
    public StorePanel? Panel { get; private set; }

    /// <summary>The purchases that the game has not completed.</summary>
    public IEnumerable<Sale> Pending => ledger.Sales.Where(sale => sale.IsPending);

    IReadOnlyList<StoreProduct> IStoreCounter.Products => Listing;

    /// <summary>
    /// State is read when the delay ends. A failing store still connects; it is payments that it
    /// declines.
    /// </summary>
    public void Initialize(IReadOnlyList<ProductRequest> products, IStoreClient client) => AnswerAfter(ConnectSeconds, () =>
    {
        if (State == ServiceState.Unavailable)
            client.OnInitializeFailed(StoreStartFailure.StoreUnavailable);
        else if (products.Count == 0)
            client.OnInitializeFailed(StoreStartFailure.NoProducts);
        else
            Connect(products, client);
    });

    public void StartPurchase(StoreProduct product) => Panel = StorePanel.Open(product, confirmed =>
    {
        Panel = null;
        // A cancelled purchase skips the payment delay but still answers on a later frame, after
        // the panel's callback has ended.
        AnswerAfter(confirmed ? PaymentSeconds : 0, () => Settle(product, confirmed));
    });

    public void CompletePurchase(StoreProduct purchase) => ledger.Complete(purchase);

    /// <summary>
    /// Offers the client the ledger's sales again, completed ones included, and only then answers
    /// true. A store that isn't working delivers nothing and answers false.
    /// </summary>
    public void RestorePurchases(Action<bool> onAnswered) => AnswerAfter(ConnectSeconds, () =>
    {
        if (IsWorking)
            ledger.Sales.ToList().ForEach(Deliver);
        onAnswered(IsWorking);
    });

    public SubscriptionDetails ReadSubscription(StoreProduct product)
    {
        // The product must carry the transaction id of a sale in the ledger, or First throws.
        var bought = ledger.Sales.First(sale => sale.TransactionId == product.TransactionId).Date;
        var left = bought + SubscriptionPeriod - Clock.Calendar.GetUtcNow();
        // Bought 10 days ago, it has 20 left and is running; at exactly 30 days nothing is left
        // and it counts as expired.
        var running = left > TimeSpan.Zero;
        return new SubscriptionDetails(product.Id, bought, bought + SubscriptionPeriod)
        {
            IsSubscribed = running,
            IsExpired = !running,
            RemainingTime = running ? left : TimeSpan.Zero,
        };
    }

    /// <summary>Takes a payment without asking, like one that clears late, and delivers it now or on connecting.</summary>
    public void Sell(string productId) => Deliver(ledger.Sell(productId));

    private void Connect(IReadOnlyList<ProductRequest> products, IStoreClient listener)
    {
        client = listener;
        // The last matching sale in the ledger goes with the product, or null if it was never
        // sold.
        foreach (var request in products)
            Listing.Add(Shelf.Describe(request).SoldAs(ledger.Sales.LastOrDefault(sale => sale.ProductId == request.Id)));
        // The client gets the store before any purchase, so it can already use it while processing
        // one.
        client.OnInitialized(this, this);
        // The copy is needed because Deliver can complete a sale, which changes what Pending
        // yields during the loop.
        Pending.ToList().ForEach(Deliver);
    }

    private void Settle(StoreProduct product, bool confirmed)
    {
        // The state counts when the payment falls due: a store that fails after the player
        // confirmed still declines. A refusal by the player is Cancelled in any state.
        if (confirmed && IsWorking)
            Sell(product.Id);
        else
            client?.OnPurchaseFailed(product, confirmed ? PurchaseFailure.Declined : PurchaseFailure.Cancelled);
    }

    private void Deliver(Sale sale)
    {
        // A sale whose product isn't listed is still delivered, as a consumable.
        var product = Listing.Find(it => it.Id == sale.ProductId) ?? new StoreProduct(sale.ProductId, ProductKind.Consumable);
        var purchase = product.SoldAs(sale);
        // With no client the comparison is false, so the sale stays pending.
        if (client?.ProcessPurchase(purchase) == PurchaseResult.Complete)
            CompletePurchase(purchase);
    }
}

namespace Holdout.Engine;

/// <summary>What a store offers besides buying.</summary>
public interface IStoreExtras
{
    /// <summary>Delivers the player's lasting purchases again. Only Apple platforms need asking.</summary>
    void RestorePurchases(Action<bool> onAnswered);

    SubscriptionDetails ReadSubscription(StoreProduct product);
}

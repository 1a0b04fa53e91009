namespace Holdout.Engine;

/// <summary>The purchasing service.</summary>
public interface IStoreSdk
{
    /// <summary>Connects to the store. Purchases left pending by an earlier launch are delivered again afterwards.</summary>
    void Initialize(IReadOnlyList<ProductRequest> products, IStoreClient client);
}

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product that the game asks the store for.</summary>
public sealed record ProductRequest(string Id, ProductKind Kind);

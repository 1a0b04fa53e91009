namespace Holdout.Engine;

/// <summary>A product as the store lists it. A bought one also has a transaction and a receipt.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind)
{
    public string StoreSpecificId { get; init; } = Id;
    public bool IsAvailable { get; init; } = true;
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string CurrencyCode { get; init; } = "";
    public decimal Price { get; init; }
    public string PriceText { get; init; } = "";
    public string TransactionId { get; init; } = "";

    /// <summary>The proof of payment, as JSON. Whoever has it can claim the purchase, so it is never logged.</summary>
    public string? Receipt { get; init; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);

    // A record would print its receipt.
    public override string ToString() => Id;
}

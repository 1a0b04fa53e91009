/*
 * Carries the answer of IStoreExtras.ReadSubscription as plain values: the flags and the remaining
 * time are set by whoever builds the record, not worked out here from the two dates.
 */
namespace Holdout.Engine;

/// <summary>What a subscription's receipt says.</summary>
public sealed record SubscriptionDetails(string ProductId, DateTimeOffset PurchaseDate, DateTimeOffset NextBillingDate)
{
    public bool IsSubscribed { get; init; }
    public bool IsExpired { get; init; }
    public bool IsCancelled { get; init; }
    public bool IsFreeTrial { get; init; }
    public bool IsAutoRenewing { get; init; }
    public TimeSpan RemainingTime { get; init; }
    public string IntroductoryPrice { get; init; } = "";
    public TimeSpan IntroductoryPeriod { get; init; }
    public int IntroductoryCycles { get; init; }
}

/*
 * Indexes buyConfigList by product id, so a repeated id stops the load with a TableException;
 * buyConfigIOSList is read but stays out of productDict.
 */
namespace Holdout.Game.Data;

/// <summary>The products that the store is asked for.</summary>
public sealed class IAPConfig : ConfigTable
{
    public required List<SingleIAPConfig> buyConfigList;
    public List<SingleIAPConfig> buyConfigIOSList = [];

    public Dictionary<string, SingleIAPConfig> productDict { get; private set; } = [];

    public override void Process() => productDict = Index(buyConfigList, row => row.productId);
}

public sealed record SingleIAPConfig(string productId, IAPType iapType);

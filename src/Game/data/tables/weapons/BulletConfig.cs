/*
 * Finds a bullet pool's row by type through an index that Process builds from the list. A repeated
 * bulletType fails the load, and a type without a row gives null.
 */
namespace Holdout.Game.Data;

/// <summary>The bullet pools, with a template for each weapon level.</summary>
public sealed class BulletConfig : ConfigTable
{
    public required List<SingleBulletData> allBulletResList;

    private Dictionary<BulletType, SingleBulletData> bulletResDict = [];

    public override void Process() => bulletResDict = Index(allBulletResList, row => row.bulletType);

    public SingleBulletData? GetBulletData(BulletType type) => bulletResDict.GetValueOrDefault(type);
}

public sealed class SingleBulletData
{
    public BulletType bulletType;
    public int initCount;
    public int createCount;
    public required List<BulletObj> bulletObjList;
}

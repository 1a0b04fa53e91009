namespace Holdout.Game.Data;

/// <summary>The pools of thrown objects, with a template for each weapon level.</summary>
public sealed class ThrowConfig : ConfigTable
{
    public required List<SingleThrowData> allThrowResList;

    private Dictionary<ThrowType, SingleThrowData> throwResDict = [];

    public override void Process() => throwResDict = Index(allThrowResList, row => row.throwType);

    public SingleThrowData? GetThrowData(ThrowType type) => throwResDict.GetValueOrDefault(type);
}

public sealed class SingleThrowData
{
    public ThrowType throwType;

    /// <summary>What a pool of any level grows with.</summary>
    public required ThrowBaseObj throwObj;

    public int initCount;
    public int createCount;
    public required List<ThrowBaseObj> throwObjList;
}

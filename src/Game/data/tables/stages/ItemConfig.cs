/*
 * Indexes the pickups by id and insists on the two ids that MonsterBase names as its ordinary and
 * elite drops, so a table that lacks either one fails validation.
 */
namespace Holdout.Game.Data;

/// <summary>The pickups by item id.</summary>
public sealed class ItemConfig : ConfigTable
{
    public required List<SingleItem> itemList;

    public Dictionary<int, SingleItem> itemDic { get; private set; } = [];

    public override void Process() => itemDic = Index(itemList, row => row.id);

    public override void Validate(ConfigController tables) =>
        Require(itemDic.ContainsKey(MonsterBase.OrdinaryDrop) && itemDic.ContainsKey(MonsterBase.EliteDrop),
            "the rows 1 and 2 are needed");
}

public sealed class SingleItem
{
    public int id;
    public required ItemBase item;
}

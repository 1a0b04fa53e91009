/*
 * Serves the stat cards' rows by grow type from an index that Process builds over buffList. Until
 * Process has run, GetBuffData throws for every type.
 */
namespace Holdout.Game.Data;

/// <summary>The five stat cards.</summary>
public sealed class CardConfig : ConfigTable
{
    public required List<CardConfig_Buff> buffList;

    public Dictionary<PlayerGrowType, CardConfig_Buff> buffDictionart { get; private set; } = [];

    public override void Process() => buffDictionart = Index(buffList, row => row.type);

    /// <summary>
    /// Here level is a position counted from 0, while GetDetial matches the row's own level field.
    /// A position outside the list gives null, but a type without a row throws.
    /// </summary>
    public SingleBuffData? GetBuffData(int level, PlayerGrowType type) =>
        buffDictionart[type].levelDetialList.ElementAtOrDefault(level);
}

public sealed class CardConfig_Buff
{
    // The designers' notes: the game reads neither.
    [Optional] public int ID;
    public required string name;
    public PlayerGrowType type;
    public Units unitsType;
    [Optional] public float num;
    public required Sprite levelImage;

    /// <summary>The key of a format with one value.</summary>
    public required string detial;

    public required List<SingleBuffData> levelDetialList;

    public string? GetDetial(int level)
    {
        var row = levelDetialList.Find(it => it.level == level);
        if (row is null)
            Log.Info("未读取到描述");
        return row?.detial;
    }
}

public sealed record SingleBuffData(int level, string detial);

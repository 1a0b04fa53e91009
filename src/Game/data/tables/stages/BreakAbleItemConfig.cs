namespace Holdout.Game.Data;

/// <summary>How many boxes a stage brings, and what they hold.</summary>
public sealed class BreakAbleItemConfig : ConfigTable
{
    public int waveSpawnMaxNum;
    public required List<BreakAbleItemPercent> breakAbleItemPercents;

    public override void Validate(ConfigController tables)
    {
        foreach (var row in breakAbleItemPercents)
            Require(tables.GetItemConfig().itemDic.ContainsKey(row.id),
                $"the row \"{row.name}\" names the missing item {row.id}");
    }
}

/// <summary>An item id with its weight in the draw.</summary>
public sealed record BreakAbleItemPercent(int id, string name, int percent);

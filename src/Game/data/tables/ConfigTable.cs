namespace Holdout.Game.Data;

/// <summary>A table that the game can't run on; the message names the row.</summary>
public sealed class TableException(string message) : Exception(message);

/// <summary>A designer's table, read from JSON once and read-only afterwards.</summary>
public abstract class ConfigTable
{
    /// <summary>Builds the table's index.</summary>
    public virtual void Process() { }

    /// <summary>Checks, once all tables are loaded, that what the rows refer to exists.</summary>
    public virtual void Validate(ConfigController tables) { }

    protected static Dictionary<TKey, TRow> Index<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> keyOf) where TKey : notnull
    {
        var index = new Dictionary<TKey, TRow>();
        foreach (var row in rows)
            Require(index.TryAdd(keyOf(row), row), $"row {index.Count + 1} repeats the key {keyOf(row)}");
        return index;
    }

    protected static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new TableException(fault);
    }
}

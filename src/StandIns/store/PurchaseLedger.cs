using System.Text.Json;

namespace Holdout.StandIns;

/// <summary>A purchase that the store has taken.</summary>
public sealed record Sale(string ProductId, string TransactionId, DateTimeOffset Date, bool IsPending = true);

/// <summary>What the store remembers between launches: purchases that are pending, and those that last.</summary>
internal sealed class PurchaseLedger
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string? path;
    private readonly TimeProvider calendar;
    private readonly List<Sale> sales = [];
    private int salesMade;

    public PurchaseLedger(string? path, TimeProvider calendar)
    {
        (this.path, this.calendar) = (path, calendar);
        if (File.Exists(path))
            DataFile.Attempt(path, () => sales.AddRange(Read(path)));
    }

    public IReadOnlyList<Sale> Sales => sales;

    public Sale Sell(string productId)
    {
        var now = calendar.GetUtcNow();
        var sale = new Sale(productId, $"local-{now.ToUnixTimeMilliseconds()}-{++salesMade}", now);
        sales.Add(sale);
        Write();
        return sale;
    }

    /// <summary>A completed consumable is forgotten; anything else stays as the player's own.</summary>
    public void Complete(StoreProduct purchase)
    {
        var index = sales.FindIndex(sale => sale.TransactionId == purchase.TransactionId);
        if (index < 0)
            return;
        if (purchase.Kind == ProductKind.Consumable)
            sales.RemoveAt(index);
        else
            sales[index] = sales[index] with { IsPending = false };
        Write();
    }

    private static IEnumerable<Sale> Read(string file) =>
        JsonSerializer.Deserialize<Sale?[]>(File.ReadAllBytes(file), Options)?.OfType<Sale>() ?? [];

    private void Write()
    {
        if (path is null)
            return;
        DataFile.Attempt(path, () =>
        {
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, JsonSerializer.Serialize(sales, Options));
            File.Move(temporary, path, overwrite: true);
        });
    }
}

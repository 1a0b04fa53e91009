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

    private readonly TimeProvider calendar;
    private readonly Action keepFolder;
    private readonly List<Sale> sales = [];
    private readonly LastingFile? file;
    private int salesMade;

    /// <param name="notices">Told when the file could not be read, or had changed under the game.</param>
    /// <param name="keepFolder">Readies the file's folder before each write.</param>
    public PurchaseLedger(string? path, TimeProvider calendar, SaveNotices notices, Action keepFolder)
    {
        (this.calendar, this.keepFolder) = (calendar, keepFolder);
        file = path is null ? null : new LastingFile(path, notices);
        if (file is not null)
            DataFile.Attempt(file.Place, () => ReadOrKeepAside(file));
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

    private static IEnumerable<Sale> Read(byte[] content) =>
        JsonSerializer.Deserialize<Sale?[]>(content, Options)?.OfType<Sale>() ?? [];

    private void ReadOrKeepAside(LastingFile ledger)
    {
        try
        {
            if (ledger.Read() is { } content)
                sales.AddRange(Read(content));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            // It may hold a purchase that was paid for and not yet granted, so nothing is written over it.
            ledger.SetAside();
        }
    }

    private void Write()
    {
        if (file is null)
            return;
        DataFile.Attempt(file.Place, () =>
        {
            keepFolder();
            file.Replace(JsonSerializer.SerializeToUtf8Bytes(sales, Options));
        });
    }
}

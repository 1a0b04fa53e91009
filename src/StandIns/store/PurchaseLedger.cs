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
    private readonly Action<string> report;
    private readonly List<Sale> sales = [];
    private int salesMade;
    private bool unreadableFileInPlace;

    /// <param name="report">Takes one line when the file could not be read.</param>
    public PurchaseLedger(string? path, TimeProvider calendar, Action<string> report)
    {
        (this.path, this.calendar, this.report) = (path, calendar, report);
        if (File.Exists(path))
            DataFile.Attempt(path, () => ReadOrKeepAside(path));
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

    private void ReadOrKeepAside(string file)
    {
        try
        {
            sales.AddRange(Read(file));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            unreadableFileInPlace = true;
            KeepUnreadableFileAside(file);
        }
    }

    /// <summary>It may hold a purchase that was paid for and not yet granted, so nothing is written over it.</summary>
    private void KeepUnreadableFileAside(string file)
    {
        if (!unreadableFileInPlace)
            return;
        if (File.Exists(file))
            report($"{file} could not be read and was kept as {LastingFile.KeepAside(file)}.");
        unreadableFileInPlace = false;
    }

    private void Write()
    {
        if (path is null)
            return;
        DataFile.Attempt(path, () =>
        {
            KeepUnreadableFileAside(path);
            LastingFile.Replace(path, file => JsonSerializer.Serialize(file, sales, Options));
        });
    }
}

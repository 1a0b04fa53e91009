using System.Globalization;
using System.Text.Json;

namespace Holdout.StandIns;

/// <summary>The titles and prices that a publisher would set up with a real store.</summary>
internal static class Shelf
{
    public static StoreProduct Describe(ProductRequest request)
    {
        // An id outside the table still sells, for 0.99 and with the id as its title.
        var (title, price) = request.Id switch
        {
            "gold_small" => ("Handful of gold", 0.99m),
            "gold_medium" => ("Bag of gold", 2.99m),
            "gold_large" => ("Chest of gold", 6.99m),
            _ => (request.Id, 0.99m),
        };
        // The invariant culture keeps the decimal point, so 2.99m reads $2.99 in every locale.
        return new StoreProduct(request.Id, request.Kind)
        {
            Title = title,
            Description = "No money is charged.",
            CurrencyCode = "USD",
            Price = price,
            PriceText = "$" + price.ToString(CultureInfo.InvariantCulture),
        };
    }

    public static StoreProduct SoldAs(this StoreProduct product, Sale? sale) => sale is null ? product : product with
    {
        TransactionId = sale.TransactionId,
        Receipt = JsonSerializer.Serialize(new { Store = "local", Payload = sale }),
    };
}

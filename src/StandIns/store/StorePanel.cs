/*
 * Covers the screen with a question about one product and passes the player's yes or no to a
 * callback. Open hands over the product and the callback, OnCreate builds the card from them, and
 * both buttons end in Answer.
 */
namespace Holdout.StandIns;

/// <summary>Asks the player to confirm or cancel a purchase.</summary>
public sealed class StorePanel : Component
{
    private const float BackdropAlpha = 0.88f;

    private StoreProduct product = null!;
    private Action<bool> onAnswer = null!;

    public Button ConfirmButton { get; private set; } = null!;
    public Button CancelButton { get; private set; } = null!;

    /// <summary>
    /// The initializer sets both fields before Add receives the component, so OnCreate can read the
    /// product.
    /// </summary>
    internal static StorePanel Open(StoreProduct product, Action<bool> onAnswer) =>
        Overlay.OpenCover("Stand-in store", Look.Ink.WithAlpha(BackdropAlpha))
            .Add(new StorePanel { product = product, onAnswer = onAnswer });

    protected override void OnCreate()
    {
        Object.Heading("Stand-in store", 84, 490);
        var card = Object.Box(Look.Card, 0, new Vector2(900, 780)).Object;
        card.Text(product.Title, 64, Look.Ink, 270, new Vector2(800, 100));
        card.Heading(product.PriceText, 130, 120).Color = Look.Gold;
        card.Text("No money is charged.", 48, Look.Ink, -20, new Vector2(800, 80));
        card.Text("This store only pretends to sell.", 38, Look.Muted, -90, new Vector2(800, 70));
        CancelButton = card.Button("Cancel", Look.BlueButton, new Vector2(-205, -250), 370, () => Answer(false));
        ConfirmButton = card.Button("Confirm", Look.GreenButton, new Vector2(205, -250), 370, () => Answer(true));
    }

    private void Answer(bool confirmed)
    {
        // The panel is destroyed before the callback runs, so whatever the answer sets off starts
        // after this call.
        Object.Destroy();
        onAnswer(confirmed);
    }
}

/*
 * Lays out the shop's three shelves and attaches to each card the component that carries its
 * amounts, price and button. Build works downwards from the top and picks a builder per shelf:
 * Daily, CoinPack or Exchange. Daily and Exchange get a finished card from WideCard and complete
 * it, while CoinPack makes its own. All cards hang on one group, whose rectangle the tab keeps as
 * topRoot.
 */
namespace Holdout.Content;

/// <summary>The Shop tab: the daily gifts, the coin packs, and energy for coins.</summary>
internal static class ShopTab
{
    public static void Build(Panel_ShopWindow tab)
    {
        var shelves = tab.Group("Shelves");
        (tab.selfCanvas, tab.topRoot) = (tab.OwnCanvas(), shelves.UiRect);

        Heading(shelves, "Daily gifts", 710);
        tab.mGoldItemDailyAd = Daily(WideCard(shelves, -1, 490, "shop/gold0"), ItemDailyType.Gold);
        tab.mPowerItemDailyAd = Daily(WideCard(shelves, 1, 490, "shop/energy0"), ItemDailyType.Power);

        Heading(shelves, "Coin packs", 255);
        CoinPack(shelves, 1, "gold_small", 1000, "$0.99");
        CoinPack(shelves, 2, "gold_medium", 3500, "$2.99");
        CoinPack(shelves, 3, "gold_large", 9000, "$6.99");

        Heading(shelves, "Energy", -300);
        Exchange(WideCard(shelves, -1, -520, "shop/energy1"), energy: 5, price: 150);
        Exchange(WideCard(shelves, 1, -520, "shop/energy2"), energy: 15, price: 400);
    }

    private static void Heading(Component shelves, string key, float y) =>
        shelves.Text(key, 52, TextAlign.Left).At(0, y, 980, 70);

    /// <summary>
    /// The side is -1 for left or 1 for right. Centres at -258 and 258 with a width of 496 leave a
    /// gap of 20 between the two cards.
    /// </summary>
    private static Picture WideCard(Component shelves, int side, float y, string goods)
    {
        var card = shelves.Picture("kit/card").At(side * 258, y, 496, 350);
        card.Icon(goods).At(-110, 64, 210, 190);
        return card;
    }

    /// <summary>
    /// Starts empty; the card's component receives the label as its awardText. It sits to the right
    /// of the goods picture, which WideCard puts at -110.
    /// </summary>
    private static Label Amount(Picture wideCard) => wideCard.Label("", 84).At(110, 70, 210, 110);

    /// <summary>
    /// The width follows the card's, so the card must have its size before this is called: 496
    /// gives a button of 444, and 324 gives one of 272.
    /// </summary>
    private static Mox_BtnScale BuyButton(Picture card, string color) =>
        card.Button("kit/button_" + color).At(0, 86, card.UiRect.Size.X - 52, 112, Anchor.Bottom);

    private static BaseItemDailyAd Daily(Picture card, ItemDailyType type)
    {
        var button = BuyButton(card, "yellow");
        var row = card.Object.Add(new BaseItemDailyAd { mItemDailyType = type, buyBtn = button, awardText = Amount(card) });
        row.FirstFreeText = button.Caption(button.Text("Free", 52));
        row.AdFreeText = button.Label("", 52).Inset(116, 10, 26, 26);
        row.adImg = button.Icon("icons/play").At(66, 8, 68, 68, Anchor.Left);
        // The grey cover is made after the captions and the play icon, so that it lies over them,
        // and its own text goes with it when it is shown or hidden.
        row.DisableImg = button.Picture("kit/button_grey");
        row.DisableImg.Text("Back tomorrow", 42).Inset(26, 10, 26, 26);
        row.redPoint = card.Icon("kit/red_point").At(-16, -16, 52, 52, Anchor.TopRight);

        // The veil hangs on the countdown, so that it dulls the button for just as long.
        row.cdText = button.Label("", 38, flat: Palette.Danger).At(110, 88, 210, 50);
        // The offset of -110, -88 undoes the label's own 110, 88, which brings the veil back to
        // the button's centre at the button's full size. Move the label and this has to change
        // with it.
        row.cdText.Picture("kit/button_grey", Color.White.WithAlpha(0.65f))
            .At(-110, -88, button.UiRect.Size.X, button.UiRect.Size.Y);
        return row;
    }

    private static void CoinPack(Component shelves, int size, string product, int coins, string price)
    {
        // Sizes 1, 2 and 3 land at -344, 0 and 344; with cards 324 wide that leaves 20 between
        // them. The size also picks the picture, shop/gold1 to shop/gold3.
        var card = shelves.Picture("kit/card_gold").At((size - 2) * 344, -15, 324, 450);
        card.Icon("shop/gold" + size.ToText()).At(0, 105, 250, 200);
        var button = BuyButton(card, "green");
        card.Object.Add(new GoldIAPItem
        {
            productid = product,
            awardCoinNumber = coins,
            priceNumber = price,
            buyBtn = button,
            awardText = card.Label("", 62).At(0, -36, 280, 80),
            priceText = button.Caption(button.Label("", 52)),
        });
    }

    /// <summary>
    /// The amounts go in as plain numbers on the component, and its award label is made empty, so
    /// the figures are given in one place only.
    /// </summary>
    private static void Exchange(Picture card, int energy, int price)
    {
        var button = BuyButton(card, "green");
        card.Object.Add(new GoldBuyPowerItem
        {
            awardNumber = energy,
            priceCoinNumber = price,
            buyBtn = button,
            awardText = Amount(card),
            priceText = button.Price("icons/coin"),
        });
    }
}

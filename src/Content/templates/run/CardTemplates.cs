/*
 * Builds the window in which the player picks one of three cards, with buttons to refresh the
 * choice or take all of it. Define hands Ui a builder that fills the window's fields, and that
 * builder calls Card once for each choice. Everything hangs on one body, whose transform the
 * window keeps as scaleBg. Several pieces share a place and are kept in separate fields, so that
 * the window can show the one that applies.
 */
namespace Holdout.Content;

/// <summary>The card window.</summary>
public static class CardTemplates
{
    public static void Define() => Ui.DefineWindow<Panel_BuffChoose>(window =>
    {
        var body = window.Group("Body");
        window.scaleBg = body.Transform;
        body.Dim();
        var ribbon = body.Ribbon("red", 650);
        // Both titles are on the same ribbon, one for each kind of choice, so only one should be
        // visible at a time.
        window.SkillTitle = ribbon.Title("Level up!");
        window.weaponChooseTitle = ribbon.Title("Choose a weapon");
        // The cards are 280 high and stand 320 apart, which leaves 40 between them.
        window.chooseButtonList = [Card(body, 360), Card(body, 40), Card(body, -280)];

        window.refreshBtnAd = body.TextButton("blue", "Refresh", advert: true).At(0, -570, 480, 140);
        // It has the same place and size as the advert button above, as the two are alternatives.
        // Its caption starts empty because it shows a count.
        window.refreshBtnFree = body.Button("kit/button_blue").At(0, -570, 480, 140);
        window.refreshFreeCountText = window.refreshBtnFree.Caption(window.refreshBtnFree.Label("", 52));
        window.getAllBtn = body.TextButton("yellow", "Take all", advert: true).At(0, -735, 480, 140);
    });

    private static ChooseLoader Card(Component body, float y)
    {
        var card = body.Button("kit/card").At(0, y, 960, 280);
        card.clickScale = 0.96f;
        var tile = card.Picture("kit/tile_blue").At(145, 8, 216, 216, Anchor.Left);

        var free = card.Group("Free");
        var fresh = free.Picture("kit/tag_orange").At(-115, -4, 180, 68, Anchor.TopRight);
        fresh.Text("NEW", 36).Inset(14, 4, 14, 6);
        var upgrade = tile.Icon("icons/upgrade").At(84, -78, 76, 76);
        var picture = tile.Picture("icons/life").At(0, 0, 128, 128);
        // The arrow was made first, so the picture would cover it. Taking the picture's index puts
        // the arrow after it in the order, and so on top.
        upgrade.Transform.SiblingIndex = picture.Transform.SiblingIndex;
        // The background list pairs each kind of choice with a card and a tile sprite. The card is
        // built with the skill pair, so a weapon needs both sprites swapped. The loaderBg lookup
        // relies on the button having a Picture on its own object.
        return card.Object.Add(new ChooseLoader
        {
            chooseButton = card,
            loaderBg = card.Get<Picture>()!,
            loader = tile,
            itemImage = picture,
            itemName = card.Label("", 56, TextAlign.Left, Palette.Ink).Inset(285, 30, 40, 168),
            itemDetail = card.Label("", 38, TextAlign.Left, Palette.Muted).Inset(285, 112, 36, 40),
            itemLevel = LevelTag(card),
            upGradeTag = upgrade.Object,
            noneAdTag = free.Object,
            adTag = card.Icon("icons/play").At(30, -20, 64, 64, Anchor.TopLeft).Object,
            chooseLoaderBackgroundList =
            [
                new(ChooseType.skillChoose, Sprite.Named("kit/card"), Sprite.Named("kit/tile_blue")),
                new(ChooseType.weaponChoose, Sprite.Named("kit/card_gold"), Sprite.Named("kit/tile_orange")),
            ],
        });
    }

    /// <summary>The level's tag covers the "new" tag. It shares the label's object, so the two come and go together.</summary>
    private static Label LevelTag(Component card) => card.Picture("kit/tag_blue").At(-115, -4, 180, 68, Anchor.TopRight)
        .Object.Add(new Label { FontSize = 38, Outline = Palette.Ink });
}

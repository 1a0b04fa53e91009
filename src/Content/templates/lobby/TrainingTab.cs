/*
 * Builds a clipped list that scrolls, with a grid of skill rows inside it, and one row that the
 * tab keeps as mSkillPrefab. Build sets up the list, the grid and the scrolling, then has Row make
 * the card, and Row has Offer add the level pips and the upgrade button. Row and Offer fill the
 * fields of the same SkillItemUI, which is how the pieces reach the code that uses them.
 */
namespace Holdout.Content;

/// <summary>The Training tab: a scrolling list of skill rows.</summary>
internal static class TrainingTab
{
    private const int Pips = 5;
    /// <summary>
    /// The two text margins clear what stands beside the text: the skill tile ends 214 from the
    /// card's left edge (122 + 92), and the upgrade button reaches 266 in from the right (146 +
    /// 120).
    /// </summary>
    private const float TextLeft = 236;
    private const float TextRight = 286;

    private static readonly Vector2 RowSize = new(1010, 244);

    public static void Build(Panel_TraningWindow tab)
    {
        tab.selfCanvas = tab.OwnCanvas();
        var list = tab.Child(new Graphic { TakesPointer = true }, "List").Inset(0, 380, 0, LobbyTemplates.BarHeight);
        list.Object.Add<ClipArea>();
        var rows = list.Child(new GridLayout { CellSize = RowSize, Spacing = new Vector2(0, 18) });
        // The grid starts with no height; pinned by its top edge, it extends downwards as it gains
        // some.
        rows.UiRect.Pivot = Anchor.Top;
        rows.At(0, 0, RowSize.X, 0, Anchor.Top);
        list.Object.Add(new ScrollView { Content = rows.UiRect });
        (tab.SrRect, tab.mSkillPrefab) = (list.UiRect, Row(rows));
        tab.Ribbon("blue", 670, "Training");
    }

    private static SkillItemUI Row(Component rows)
    {
        var card = rows.Picture("kit/card").At(0, 0, RowSize.X, RowSize.Y);
        var row = card.Object.Add<SkillItemUI>();
        row.skillImg = card.Picture("kit/tile_blue").At(122, 7, 184, 184, Anchor.Left)
            .Icon("skills/skill1").Inset(16, 12, 16, 20);
        row.skillTitle = card.Label("", 46, TextAlign.Left, Palette.Ink).Inset(TextLeft, 18, TextRight, 166);
        row.skillDes = card.Label("", 31, TextAlign.Left, Palette.Muted).Inset(TextLeft, 76, TextRight, 84);
        row.activeRoot = Offer(row).Object;

        // The veil comes after the offer so that it lies over it. The lock and its text are the
        // veil's children, so lockRoot switches all three together.
        var veil = card.Picture("kit/card", Palette.Ink.WithAlpha(0.24f));
        veil.Icon("icons/lock").At(-146, 6, 130, 130, Anchor.Right);
        row.unLockText = veil.Label("", 34, TextAlign.Left).Inset(TextLeft, 164, 40, 30);
        row.lockRoot = veil.Object;
        return row;
    }

    private static Component Offer(SkillItemUI row)
    {
        var offer = row.Group("Offer");
        for (var i = 0; i < Pips; i++)
        {
            // The pips' centres run 260, 314, 368, 422, 476; being 48 wide, the first starts at
            // 236, in line with the text above.
            var pip = offer.Icon("kit/pip_off").At(TextLeft + 24 + i * 54, -64, 48, 48, Anchor.Left);
            // The lit pip is a child of the unlit one, and only the lit one is activeObj, so
            // switching it off leaves the empty pip in view.
            row.skillLvItemList.Add(pip.Object.Add(new SkillLvItemUI { activeObj = pip.Icon("kit/pip_on").Object }));
        }

        row.upgradeBtn = offer.Button("kit/button_green").At(-146, 4, 240, 124, Anchor.Right);
        row.upgradePrice = row.upgradeBtn.Price("icons/coin", 48);
        row.grayItem = row.upgradeBtn.Object.Add(new UIGray { useGray = false });
        // The flag is centred almost exactly where the upgrade button is, so it stands in the
        // button's place on a row that shows it.
        var flag = offer.Picture("kit/tag_orange").At(-146, 6, 210, 84, Anchor.Right);
        flag.Text("Max", 48).Inset(16, 4, 16, 8);
        row.MaxFlag = flag.Object;
        return offer;
    }
}

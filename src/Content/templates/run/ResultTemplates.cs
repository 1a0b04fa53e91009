/*
 * Builds the windows that interrupt or end a run: pause, wave cleared, defeat and victory. Two
 * shared builders carry most of the work: Loadout makes the weapon and skill grids for the pause
 * and wave-cleared windows, and Summary makes the gold and kill report for defeat and victory. All
 * but the pause window start from Body, which supplies the transform kept as scaleBg. Each window
 * then adds its own buttons.
 */
namespace Holdout.Content;

/// <summary>The pause, wave-cleared, defeat and victory windows.</summary>
public static class ResultTemplates
{
    public static void Define()
    {
        Ui.DefineWindow<Panel_Pause>(Pause);
        Ui.DefineWindow<Panel_Finish>(WaveCleared);
        Ui.DefineWindow<Panel_Fail>(Defeat);
        Ui.DefineWindow<Panel_Finish_Victory>(Victory);
    }

    private static void Pause(Panel_Pause window)
    {
        window.Dim();
        // The grids' panel reaches up to 700 and the ribbon sits at 730, so the panel is made
        // first to let the ribbon overlap its edge.
        window.grids = Loadout<PauseLoader>(window);
        window.Ribbon("blue", 730, "Paused");
        window.backBtn = window.TextButton("blue", "Leave").At(-240, -720, 440, 150);
        window.continueBtn = window.TextButton("yellow", "Continue").At(240, -720, 440, 150);
    }

    private static void WaveCleared(Panel_Finish window)
    {
        var body = Body(window, out window.scaleBg);
        window.grids = Loadout<FinishLoader>(body);
        body.Ribbon("gold", 730, "Wave cleared!");
        window.WaveText = body.Picture("kit/tag_blue").At(0, 845, 170, 96).Label("1", 64);
        window.nextLevelButton = body.TextButton("yellow", "Next wave", size: 60).At(0, -720, 600, 160);
    }

    private static void Defeat(Panel_Fail window)
    {
        var body = Summary(window, "red", "Defeated", "tombstone", Palette.Muted);
        // The retry button and the second Home button below share one place and size. With a retry
        // on offer, the blue Home stands under it; without one, the yellow Home takes its place.
        // The window keeps a field for each to choose between them.
        window.reTryBtn = body.Button("kit/button_yellow").At(0, -490, 600, 160);
        window.reliveText = window.reTryBtn.Caption(window.reTryBtn.Label("", 60), advert: true);
        window.backToTheMenuBtn = body.TextButton("blue", "Home").At(0, -670, 480, 140);
        window.backToTheMenuBtnByNonRelive = body.TextButton("yellow", "Home", size: 60).At(0, -490, 600, 160);
    }

    private static void Victory(Panel_Finish_Victory window) =>
        window.nextLevelButton = Summary(window, "gold", "Victory!", "trophy", Palette.Gold)
            .TextButton("yellow", "Continue", size: 60).At(0, -490, 600, 160);

    /// <summary>
    /// Hands back the body to build on and, through the out parameter, its transform, so a caller
    /// can pass the window's field directly. The dimming layer is a child of the body, so whatever
    /// fades the body fades it too.
    /// </summary>
    private static FadeGroup Body(Mox_AWindow window, out Transform animated)
    {
        var body = window.Group("Body");
        animated = body.Transform;
        body.Dim();
        return body;
    }

    /// <summary>
    /// Fills the fields that both windows inherit from RunSummaryPopup, and returns the body so
    /// that each caller can add its buttons below the panel.
    /// </summary>
    private static FadeGroup Summary(RunSummaryPopup window, string ribbon, string title, string icon, Color rays)
    {
        var body = Body(window, out window.scaleBg);
        body.Picture("kit/glow", rays.WithAlpha(0.6f)).At(0, 250, 900, 900);
        body.Icon("icons/" + icon).At(0, 250, 360, 360);
        body.Ribbon(ribbon, 590, title);

        var panel = body.Picture("kit/panel").At(0, -160, 860, 360);
        var gold = panel.Picture("kit/panel_inset").At(0, 70, 460, 140);
        window.GoldImg = Sprite.Named("icons/coin");
        window.getGoldLoader = gold.Object.Add(new GetItemLoader
        {
            itemImg = gold.Picture("icons/coin").At(85, 0, 128, 128, Anchor.Left),
            numText = gold.Label("0", 72).Inset(150, 0, 30, 0),
        });
        // Scaling leaves the layout size of 128 alone and draws the coin at about 102. The number
        // starts at 150, just past the unscaled coin's right edge at 149.
        window.getGoldLoader.itemImg.Transform.LocalScale = new Vector2(0.8f);
        window.KillText = panel.Label("", 52).At(0, -80, 780, 100);
        return body;
    }

    /// <summary>
    /// The type parameter lets each window have its own kind of slot in the same layout; it needs
    /// only the image and level text that SlotLoader declares.
    /// </summary>
    private static LoadoutGrids Loadout<TSlot>(Component parent) where TSlot : SlotLoader, new()
    {
        var panel = parent.Picture("kit/panel").At(0, 50, 920, 1300);
        // The slot is hidden as it serves as the grids' loader, not as a slot on view; the empty
        // slot's background is hidden likewise.
        var slot = panel.Picture("kit/tile_blue").Hidden();

        // A slot only ever shrinks its picture, and weapons are drawn small: the holder enlarges them.
        var holder = slot.Group("Holder").At(0, 26, 120, 120);
        // The picture of 128 comes out at about 198 wide, which still fits the cell of 224.
        holder.Transform.LocalScale = new Vector2(1.55f);
        // The count stands on the Weapons title's line and begins at 160, where the title's box
        // ends, so the two don't collide.
        return new LoadoutGrids
        {
            loader = slot.Object.Add(new TSlot
            {
                image = holder.Picture("icons/life").At(0, 0, 128, 128),
                levelText = slot.Label("", 40).At(0, 40, 190, 56, Anchor.Bottom),
            }),
            LoaderBg = panel.Picture("kit/slot_empty").Hidden().Object,
            weaponGroup = Grid(panel, "Weapons", 520),
            countText = panel.Label("", 50, TextAlign.Right).At(260, 520, 200, 70),
            skillGroup = Grid(panel, "Skills", -60),
        };
    }

    private static GridLayout Grid(Component panel, string title, float y)
    {
        panel.Text(title, 50, TextAlign.Left).At(-100, y, 520, 70);
        // Three cells of 224 and two gaps of 24 make the width of 720. Two rows take 460 of the
        // height of 480. For the title at 520 the grid's centre is 225 and its top 465, which is
        // 20 below the title's box.
        return panel.Child(new GridLayout { Columns = 3, CellSize = new Vector2(224, 220), Spacing = new Vector2(24, 20) })
            .At(0, y - 295, 720, 480);
    }
}

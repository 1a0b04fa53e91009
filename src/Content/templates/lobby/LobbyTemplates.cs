/*
 * Registers the lobby, the currency bar, the start menu and the offline-experience window, then
 * lets DialogTemplates register its own. Lobby lays out the bar first and then calls AddTab per
 * tab, which builds the tab's panel at once and pairs it with a menu item on the bar. The tab
 * classes supply the build actions. The internal helpers for canvases, wallpaper, icon buttons and
 * prices are shared with those classes.
 */
namespace Holdout.Content;

/// <summary>The lobby with its tab bar, and the currency bar above it.</summary>
public static class LobbyTemplates
{
    /// <summary>The height that the tab bar takes from the bottom of every tab.</summary>
    internal const float BarHeight = 184;

    /// <summary>
    /// With one of the five tabs big, the widths and four gaps of 6 add up to 4 × 196 + 272 + 24 =
    /// 1080 design pixels; a sixth tab would need other sizes.
    /// </summary>
    private const float SmallItem = 196;
    private const float BigItem = 272;
    private const float ItemY = 90;

    // Above every tab's canvas, also after the shop and the training have sorted themselves over the battle tab.
    private const int BarOrder = 10;

    public static void Define()
    {
        Ui.DefineWindow<Panel_GameMainWindow>(Lobby);
        Ui.DefineWindow<Panel_FixedBoard>(CurrencyBar);
        Ui.DefineWindow<Panel_Main>(BattleTab.StartMenu);
        Ui.DefineWindow<Panel_OfflineExperience>(RankTab.OfflineExperience);
        DialogTemplates.Define();
    }

    /// <summary>Gives an object a canvas of its own, sorted apart from its window's.</summary>
    internal static Canvas OwnCanvas(this Component owner, int order = 1)
    {
        owner.Object.Add<PointerRaycaster>();
        return owner.Object.Add(new Canvas { OverrideSorting = true, SortingOrder = order });
    }

    /// <summary>The plum wall with its rays, behind every tab.</summary>
    internal static void Wallpaper(this Component parent)
    {
        // The backdrop also takes the pointer, so it catches clicks that miss the widgets over it.
        parent.Backdrop(Palette.Plum);
        parent.Picture("kit/rays", Palette.Lilac.WithAlpha(0.1f)).At(0, 100, 2800, 2800);
    }

    /// <summary>A small button with a glyph for its caption.</summary>
    internal static Mox_BtnScale IconButton(this Component parent, string color, string icon)
    {
        var button = parent.Button("kit/button_" + color);
        // The larger bottom inset lifts the icon by (24 - 10) / 2 = 7 pixels, onto the face above
        // the button's lip.
        button.Icon(icon).Inset(16, 10, 16, 24);
        return button;
    }

    /// <summary>Puts an icon and a number on a button's face, and returns the number's label.</summary>
    internal static Label Price(this Button button, string icon, float size = 54)
    {
        // All measures are multiples of the size, so icon and number grow together. At 54 the icon
        // spans -99.9 to -35.1 and the label -37.8 to 102.6, side by side around the button's
        // centre.
        button.Icon(icon).At(-size * 1.25f, 8, size * 1.2f, size * 1.2f);
        return button.Label("", size).At(size * 0.6f, 8, size * 2.6f, size * 1.4f);
    }

    private static void Lobby(Panel_GameMainWindow window)
    {
        window.Wallpaper();
        var bar = window.Picture("kit/white", Palette.Ink);
        // Pin gives the height and the bottom position, and the anchors are spread to both lower
        // corners afterwards, as Pin sets anchors itself. The width of 0 then adds nothing to the
        // full width of the parent.
        bar.UiRect.Pin(Anchor.Bottom, new Vector2(0, BarHeight / 2), new Vector2(0, BarHeight));
        (bar.UiRect.AnchorMin, bar.UiRect.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
        bar.OwnCanvas(BarOrder);
        window.bottomMenuRt = bar.UiRect;
        (window.smallItemWidth, window.bigItemWidth, window.itemSpacing) = (SmallItem, BigItem, 6);
        // Added before the menu items, so it lies behind them; its size and picture insets are
        // those of an unselected item.
        var filler = bar.Group("Filler").At(0, ItemY, SmallItem, BarHeight, Vector2.Zero);
        filler.Picture("kit/tab").Inset(0, 8, 0, -30);
        window.emptItem = filler.UiRect;
        // The order of these calls is the order of both the panels and the menu items.
        AddTab<Panel_ShopWindow>(window, bar, "Shop", ShopTab.Build);
        AddTab<Panel_RankWindow>(window, bar, "Rank", RankTab.Build);
        AddTab<Panel_BattleWindow>(window, bar, "Battle", BattleTab.Build);
        AddTab<Panel_TraningWindow>(window, bar, "Training", TrainingTab.Build);
        AddTab<Panel_Setting>(window, bar, "Settings", SettingsTab.Build);
    }

    private static void AddTab<T>(Panel_GameMainWindow window, Component bar, string name, Action<T> build)
        where T : LobbyTab, new()
    {
        // Built directly, not registered as an asset. Get cannot come back empty, because the
        // build action's argument has just added the component to the root.
        var tab = Template.BuildUi(typeof(T).Name, root =>
        {
            root.Layer = (int)ObjectLayer.UI;
            root.UiRect.Stretch();
            build(root.Add<T>());
        }).Get<T>()!;
        // The two lists grow in step, so the same index in each belongs to the same tab.
        window.panels.Add(tab.UiRect);
        window.menuItems.Add(MenuItem(bar, name, tab.GetGameMainPanelType()));
    }

    /// <summary>
    /// The name is used three ways: as the child's name, as the key of both captions, and in lower
    /// case for the icon, so "Shop" needs the sprite "icons/tab_shop".
    /// </summary>
    private static GameMainWindowMenuItem MenuItem(Component bar, string name, GameMainPanelType type)
    {
        var item = bar.Child(new GameMainWindowMenuItem { menuType = type }, name)
            .At(0, ItemY, SmallItem, BarHeight, Vector2.Zero);
        item.unSelectingIcon = item.Picture("kit/tab").Inset(0, 8, 0, -30);
        item.unSelectingIcon.Text(name, 32).At(0, 64, SmallItem - 20, 44, Anchor.Bottom);
        // Wider than the item it belongs to, 272 against 196, so it reaches 38 pixels beyond each
        // side.
        item.selectingIcon = item.Picture("kit/tab_selected").At(0, 6, BigItem, 256);
        item.selectingIcon.Text(name, 46).At(0, 76, BigItem - 30, 60, Anchor.Bottom);
        item.mainIcon = item.Icon("icons/tab_" + name.ToLowerInvariant()).At(0, 0, 100, 100);
        item.redPointFlag = item.Icon("kit/red_point").At(80, 72, 44, 44).Transform;
        // Added last and filling the item, so it lies over the pictures and receives the clicks
        // for all of them.
        item.clickBtn = item.Child(new Graphic { TakesPointer = true }, "Click area").Object.Add<Mox_BtnScale>();
        return item;
    }

    private static void CurrencyBar(Panel_FixedBoard window)
    {
        var power = window.Picture("kit/pill").At(-250, -92, 420, 92, Anchor.Top);
        var coins = window.Picture("kit/pill").At(260, -92, 420, 92, Anchor.Top);
        (window.powerPointRoot, window.coinPointRoot) = (power.UiRect, coins.UiRect);
        (window.powerPoint, window.powerText, window.addPowerBtn) = Counter(power, "icons/energy");
        (window.coinPoint, window.coinText, window.addCoinBtn) = Counter(coins, "icons/coin");
        // A child of the power pill, so it moves with it; it starts 3 pixels below the pill's
        // lower edge.
        window.recoverTimeText = power.Label("", 34).At(0, -72, 200, 46);
        window.coinRes = window.Icon("icons/coin").At(0, 0, 96, 96).Object;
        window.powerRes = window.Icon("icons/energy").At(0, 0, 96, 96).Object;
    }

    /// <summary>
    /// The tuple's order must match the fields that CurrencyBar assigns. The label's insets keep
    /// the number clear of both ends: the icon reaches 24 + 54 = 78 pixels in, under the 88 left
    /// free, and the button 40 + 46 = 86, under 96.
    /// </summary>
    private static (Transform Icon, Label Amount, Button Plus) Counter(Picture pill, string icon) => (
        pill.Icon(icon).At(24, 0, 108, 108, Anchor.Left).Transform,
        pill.Label("", 50).Inset(88, 6, 96, 8),
        pill.IconButton("green", "icons/plus").At(-40, 0, 92, 96, Anchor.Right));
}

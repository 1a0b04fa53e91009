/*
 * Builds the Rank tab, with its insignia, experience bar, three value cards and two upgrade
 * offers, and the window that presents experience earned while away. Build calls Stat for each
 * card and Offer for each upgrade, then captions the offers' buttons itself, because one shows a
 * coin price and the other an advert badge. Labels made with empty text are stored in fields of
 * the window or its loader components, which supply the text.
 */
namespace Holdout.Content;

/// <summary>The Rank tab and its offline-experience pop-up.</summary>
internal static class RankTab
{
    private const float InsigniaY = 340;

    public static void Build(Panel_RankWindow tab)
    {
        tab.Picture("kit/glow", Palette.Gold.WithAlpha(0.45f)).At(0, InsigniaY, 760, 760);
        tab.RankImgl = tab.Picture("ranks/rank1").At(0, InsigniaY, 0, 0);
        tab.RankImgl.Transform.LocalScale = new Vector2(1.6f);
        tab.RankText = tab.Ribbon("gold", 660).Title();

        var back = tab.Picture("kit/bar_back").At(0, 50, 900, 76);
        // Initializers run in the order written, so the fill is created before the label and the
        // number is drawn over the bar.
        tab.rankExperienceLoader = back.Object.Add(new RankExperienceLoader
        {
            experienceLoaderFillSpeed = 2.5f,
            bar = back.Fill("cyan"),
            detial = back.Label("", 42),
        });
        back.Icon("icons/exp").At(0, 0, 112, 112, Anchor.Left);

        tab.AttackValue = Stat(tab, -1, "icons/attack");
        tab.lifeValue = Stat(tab, 0, "icons/life");
        tab.RevertValue = Stat(tab, 1, "icons/regen");

        (tab.GoldUpgradeButton, tab.GoldText_exValue) = Offer(tab, -1, "green");
        // Offer leaves its button without a caption, so each is finished here; the price label is
        // kept because its number changes, while the video button's "Free" is a fixed key.
        tab.goldText_NeedGold = tab.GoldUpgradeButton.Price("icons/coin", 58);
        (tab.VideoUpgradeButton, tab.adText_exValue) = Offer(tab, 1, "blue");
        tab.VideoUpgradeButton.Caption(tab.VideoUpgradeButton.Text("Free", 56), advert: true);
        tab.rankEff = tab.Child(new Emitter { Style = Stars() }).At(0, InsigniaY, 0, 0);
        // The particle style is written in world units, so it is scaled up to design pixels: a
        // radius of 1 becomes PixelsPerUnit pixels.
        tab.rankEff.Transform.LocalScale = new Vector2(Sprite.PixelsPerUnit);
    }

    public static void OfflineExperience(Panel_OfflineExperience window)
    {
        var panel = DialogTemplates.Framed(window, "Welcome back!", 960, dim: true);
        panel.Text("Experience earned while you were away", 42, flat: Palette.Lilac).At(0, 320, 780, 110);
        panel.Picture("kit/glow", Palette.Cyan.WithAlpha(0.4f)).At(0, 130, 560, 360);
        panel.Icon("icons/exp").At(-130, 130, 190, 190);
        window.EXPValueText = panel.Label("", 124).At(130, 130, 300, 170);
        var back = panel.Picture("kit/bar_back").At(20, -90, 720, 72);
        window.OfflineExperienceBarFill = back.Fill("green");
        window.OfflineExperienceBarText = back.Label("", 40);
        back.Icon("icons/clock").At(0, 0, 104, 104, Anchor.Left);
        // The buttons differ in width, so their centres are uneven, but their outer edges lie
        // evenly at -400 and 400, with 30 pixels between them.
        window.TakeExperienceButton = panel.TextButton("blue", "Take").At(-235, -320, 330, 144);
        window.TakeExperienceButton_AD = panel.TextButton("yellow", "Take ×5", advert: true).At(180, -320, 440, 144);
    }

    /// <summary>
    /// Column is -1, 0 or 1. Steps of 330 with cards 306 wide leave gaps of 24.
    /// </summary>
    private static RankValueLoader Stat(Component tab, int column, string icon)
    {
        var card = tab.Picture("kit/card").At(column * 330, -185, 306, 290);
        card.Icon(icon).At(0, 72, 104, 104);
        return card.Object.Add(new RankValueLoader
        {
            name = card.Label("", 34, flat: Palette.Muted).At(0, -8, 270, 50),
            value = card.Label("", 62, flat: Palette.Ink).At(0, -68, 270, 80),
        });
    }

    /// <summary>
    /// Side is -1 or 1, which leaves 2 × (248 - 235) = 26 pixels between the two panels. The gain
    /// label comes back with the button, since the caller stores both.
    /// </summary>
    private static (Button Button, Label Gain) Offer(Component tab, int side, string color)
    {
        var panel = tab.Picture("kit/panel").At(side * 248, -525, 470, 300);
        var gain = panel.Label("", 58, flat: Palette.Cyan).At(0, 78, 410, 80);
        return (panel.Button("kit/button_" + color).At(0, -46, 400, 132), gain);
    }

    /// <summary>
    /// The angles cover the whole circle and the spin runs from negative to positive, so stars can
    /// fly any way and turn either way.
    /// </summary>
    private static ParticleStyle Stars() => new(Sprite.Named("icons/star"))
    {
        Burst = 36,
        Radius = 1,
        Life = (0.7f, 1.2f),
        Speed = (6, 18),
        Drag = 2.5f,
        Gravity = new Vector2(0, -8),
        Size = (0.3f, 0.7f),
        EndSize = 0.4f,
        Angle = (0, 360),
        Spin = (-240, 240),
    };
}

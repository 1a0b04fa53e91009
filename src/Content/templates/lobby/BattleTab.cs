/*
 * Builds the stage picker in two forms: Build fills the lobby's Battle tab and StartMenu fills a
 * window of its own. Both take the stage pictures, hero and lock from Carousel and their two start
 * buttons from StartButton, then store the parts in the window's fields. The tab adds arrows and a
 * price on its buttons; the start menu adds wallpaper and a close button. The lock's Flipbook
 * calls PoseLock, which finds the parts by child index and so depends on the order in which Lock
 * adds them.
 */
namespace Holdout.Content;

/// <summary>The Battle tab, and the start menu that shares its carousel.</summary>
internal static class BattleTab
{
    private const float StageY = 110;
    private const float StageScale = 1.1f;
    private const float HeroScale = 2.3f;
    private const float UnlockSeconds = 1.3f;

    /// <summary>
    /// Adds no wallpaper, since the lobby window draws one behind its tabs, and drops the hero that
    /// Carousel returns, for which only the start menu has a field.
    /// </summary>
    public static void Build(Panel_BattleWindow tab)
    {
        (tab.selfCanvas, tab.initWeapon_continue) = (tab.OwnCanvas(), WeaponType.手枪);
        (tab.panel_Main_BackGround, _) = Carousel(tab);
        tab.leftBtn = Arrow(tab, -1);
        tab.rightBtn = Arrow(tab, 1);
        tab.newGameButton = StartButton(tab, isNew: true, paid: true);
        tab.continueGameButton = StartButton(tab, isNew: false, paid: true);
    }

    public static void StartMenu(Panel_Main window)
    {
        window.Wallpaper();
        window.initWeapon_continue = WeaponType.手枪;
        (window.panel_Main_BackGround, window.mSkeletonAnimation) = Carousel(window);
        window.newGameButton = StartButton(window, isNew: true, paid: false);
        window.continueGameButton = StartButton(window, isNew: false, paid: false);
        window.closeButton = window.IconButton("red", "icons/close").At(-90, -250, 104, 104, Anchor.TopRight);
    }

    private static Button StartButton(Component parent, bool isNew, bool paid)
    {
        var button = isNew
            ? parent.Button("kit/button_yellow").At(0, -420, 660, 180)
            : parent.Button("kit/button_blue").At(0, -602, 540, 136);
        var size = isNew ? 72 : 54;
        // A paid button keeps 2.5 times the text size free on the right for the energy icon and
        // price. At size 72 that is 180 pixels, and the icon's left edge lies 133.2 + 41.4 = 174.6
        // from the button's edge, so the caption stays clear of it.
        button.Text(isNew ? "New game" : "Continue", size).Inset(36, 12, paid ? size * 2.5f : 36, 30);
        if (paid)
        {
            button.Icon("icons/energy").At(-size * 1.85f, 9, size * 1.15f, size * 1.15f, Anchor.Right);
            button.Label(Panel_BattleWindow.RunCost.ToText(), size * 0.9f).At(-size, 9, size, size * 1.3f, Anchor.Right);
        }

        return button;
    }

    /// <summary>
    /// Side is -1 for left or 1 for right, and sets both the position and the mirroring. The click
    /// area is larger than the picture, and the flip sits on the picture alone, so it stays apart
    /// from the scale of the button's own object.
    /// </summary>
    private static Button Arrow(Component parent, int side)
    {
        var area = parent.Child(new Graphic { TakesPointer = true }, "Arrow").At(side * 470, StageY, 140, 260);
        area.Icon("kit/arrow").At(0, 0, 96, 150).Transform.LocalScale = new Vector2(side, 1);
        return area.Object.Add<Mox_BtnScale>();
    }

    private static (Panel_Main_BackGround Carousel, RigPicture Hero) Carousel(Component parent)
    {
        var carousel = parent.Child(new Panel_Main_BackGround()).At(0, StageY, 800, 720);
        carousel.Transform.LocalScale = new Vector2(StageScale);
        // Each WaveType value needs a sprite "stages/" plus its name in lower case, and its name
        // is also the key of its title. The pictures all fill the same rectangle.
        foreach (var stage in Enum.GetValues<WaveType>())
        {
            var picture = carousel.Picture("stages/" + stage.ToString().ToLowerInvariant());
            picture.Text(stage.ToString(), 92).At(0, 450, 860, 124);
            carousel.WaveBackGroundList.Add(new BackGroundImageWaveType { type = stage, backGround = picture.Object });
        }

        var hero = carousel.Child(new RigPicture { Player = { Data = RigData.Named("hero") }, FirstClip = "idle_star" })
            .At(0, -60, 0, 0);
        // Multiplies with the carousel's own scale, so the hero appears at 2.3 × 1.1 = 2.53.
        hero.Transform.LocalScale = new Vector2(HeroScale);
        carousel.lockAnim = Lock(carousel);
        carousel.lockObjUI = carousel.lockAnim.Object;
        return (carousel, hero);
    }

    private static Flipbook Lock(Component carousel)
    {
        // PoseLock relies on this order: the padlock is the overlay's first child, and the shackle
        // is the padlock's third, after glow and panel. The body follows the shackle so that it is
        // drawn over it.
        var overlay = carousel.Group("Lock");
        var padlock = overlay.Group("Padlock").At(0, 80, 0, 0);
        padlock.Picture("kit/glow", Palette.Ink).At(0, -60, 1100, 1000);
        padlock.Picture("kit/panel").At(0, 0, 360, 360);
        padlock.Icon("icons/lock_shackle").At(0, 0, 280, 280);
        padlock.Icon("icons/lock_body").At(0, 0, 280, 280);

        // Small enough for the start button to cover it, which is there already while the lock opens.
        overlay.Picture("kit/pill").At(0, -480, 580, 144).Text("Clear the previous stage to unlock", 40).Inset(40, 10, 40, 12);
        return overlay.Object.Add(new Flipbook { States = [new(Panel_Main_BackGround.UnlockState, UnlockSeconds, PoseLock)] });
    }

    /// <summary>The lock rattles, its shackle springs up, and the whole swells and fades.</summary>
    private static void PoseLock(SceneObject overlay, float t)
    {
        var padlock = overlay.Transform.Children[0];
        // Three phases, each clamped to 0..1: the rattle while t is 0 to 0.4, the spring from 0.4
        // to 0.6 and the fade from 0.7 to 1. At t = 0.5 the rattle is done, the spring is halfway
        // and the fade has not begun.
        var rattle = Maths.Clamp01(t / 0.4f);
        var spring = Maths.Clamp01((t - 0.4f) / 0.2f);
        var fade = Maths.Clamp01((t - 0.7f) / 0.3f);
        // Three full swings of up to 12 degrees. The sine ends at zero, so the padlock is upright
        // again before the shackle moves.
        padlock.LocalRotation = 12 * MathF.Sin(rattle * 6 * MathF.PI);
        padlock.LocalScale = new Vector2(1 + 0.4f * fade);
        // BackOut overshoots the 48 pixels briefly before it settles there.
        padlock.Children[2].LocalPosition = new Vector2(0, 48 * Ease.BackOut.Apply(spring));
        overlay.Get<FadeGroup>()!.Alpha = 1 - fade;
    }
}

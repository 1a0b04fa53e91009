/*
 * Builds the four windows seen during a run: the HUD, the boss warning, the magnet offer and the
 * hurt numbers. Define registers one builder for each with Ui. Hud is split among helpers that
 * either fill the window's fields themselves, as WaveAndCountdown and Bars do, or return a piece
 * for Hud to store. Within a parent, later pieces are meant to lie over earlier ones, so the order
 * of the calls matters.
 */
namespace Holdout.Content;

/// <summary>The HUD, the boss warning, the magnet offer and the floating numbers.</summary>
public static class HudTemplates
{
    public static void Define()
    {
        Ui.DefineWindow<Panel_Game>(Hud);
        Ui.DefineWindow<Panel_BossWarning>(BossWarning);
        Ui.DefineWindow<Panel_Magnet>(Magnet);
        Ui.DefineWindow<Panel_Message>(Numbers);
    }

    private static void Hud(Panel_Game hud)
    {
        // The vignette starts with no alpha, so nothing red shows at first. The curve below falls
        // from 0.75 through 0.6 at 0.1 to 0 at 0.45, ending at that same clear state.
        hud.hurtBackGround = hud.Picture("kit/vignette", Palette.Danger.WithAlpha(0));
        hud.hurtBackGround_Curve = new Curve((0, 0.75f), (0.1f, 0.6f), (0.45f, 0));
        hud.lifeBar = hud.Picture("kit/bar_back").At(0, 0, 116, 26);
        hud.lifeBarFill = hud.lifeBar.Fill("green", margin: 4);
        // The stick's pointer area is as large as the HUD, so it is made before the buttons; made
        // after them, it would lie over them and take their touches.
        hud.m_JoyStick = Stick(hud);

        var top = hud.Group("Top").At(0, -150, 1080, 300, Anchor.Top);
        hud.topRect = top.UiRect;
        hud.pasueButton = IconButton(top, "pause").At(92, 55, 124, 124, Anchor.Left);
        // The top group is 300 high, so its lower edge is at -150, and this button at -180 hangs
        // across it, below the pause button.
        hud.magnetButton = IconButton(top, "magnet").At(92, -180, 124, 124, Anchor.Left);
        hud.magnetButton.Icon("icons/play").At(48, -44, 52, 52);
        WaveAndCountdown(hud, top);
        Bars(hud, top);

        var scores = hud.Group("Scores").At(-150, -100, 260, 140, Anchor.TopRight);
        hud.topRightRect = scores.UiRect;
        hud.goldNumText = Score(scores, "coin", 35);
        hud.killNumText = Score(scores, "skull", -35);

        var banner = hud.Group("Banner");
        // The banner starts invisible by its alpha, not by being hidden; the WaveStartLoader gets
        // the same group as its canvasGroup to fade it.
        banner.Alpha = 0;
        var tip = banner.Ribbon("blue", 380).Title();
        hud.waveStartLoader = banner.Object.Add(new WaveStartLoader { canvasGroup = banner, tip = tip });
    }

    private static Joystick Stick(Component hud)
    {
        var area = hud.Child(new MoxGraphic { TakesPointer = true }, "Joystick");
        var ring = area.Picture("kit/joystick_base").At(0, 260, 270, 270, Anchor.Bottom);
        // The knob is a child of the ring, so it moves along with the ring and its position is
        // measured from the ring's centre.
        var knob = ring.Picture("kit/joystick_knob").At(0, 0, 120, 120);
        return area.Object.Add(new Joystick { Ring = ring.UiRect, Knob = knob.UiRect });
    }

    private static Button IconButton(Component parent, string icon)
    {
        var button = parent.Button("kit/button_plum");
        button.Icon("icons/" + icon).Inset(22, 16, 22, 28);
        return button;
    }

    private static void WaveAndCountdown(Panel_Game hud, Component top)
    {
        var wave = top.Group("Wave").At(0, 105, 460, 60);
        // The word ends 260 from the group's left edge, and the number starts at 276. Aligned
        // towards each other, they keep a gap of 16 however many digits the number has.
        wave.Text("Wave", 44, TextAlign.Right).Inset(0, 0, 200, 0);
        hud.nowLevelText = wave.Label("1", 44, TextAlign.Left).Inset(276, 0, 0, 0);
        hud.waveTransform = wave.Transform;

        var countdown = top.Group("Countdown").At(0, 25, 260, 120);
        // Made before the number so that the glow lies behind it, and clear until its alpha is
        // raised.
        hud.countDownWarning = countdown.Picture("kit/glow", Palette.Danger.WithAlpha(0)).At(0, 0, 340, 280);
        hud.countDownText = countdown.Label("0", 96);
        hud.countDownTransform = countdown.Transform;
    }

    private static void Bars(Panel_Game hud, Component top)
    {
        var experience = top.Picture("kit/bar_back").At(0, -65, 1020, 54);
        hud.experienceBar = experience.Transform;
        hud.experienceImage = experience.Fill("cyan");
        // The same meeting point trick as for the wave: this text ends at 10 and the level starts
        // at 12, so a longer number grows to the right only.
        experience.Label("LV.", 36, TextAlign.Right).At(-90, 0, 200, 54);
        hud.levelText = experience.Label("1", 36, TextAlign.Left).At(112, 0, 200, 54);

        // The boss bar has the experience bar's height on the screen and would overlap it, so the
        // HUD holds a transform for each to show them in turn.
        var boss = top.Picture("kit/bar_back").At(30, -65, 950, 62);
        hud.bossBar = boss.Transform;
        hud.bossBarFill = boss.Fill("red");
        boss.Icon("icons/boss").At(0, 0, 104, 104, Anchor.Left);
    }

    private static Label Score(Component scores, string icon, float y)
    {
        scores.Icon("icons/" + icon).At(40, y, 62, 62, Anchor.Left);
        return scores.Label("0", 46, TextAlign.Right).At(-100, y, 170, 64, Anchor.Right);
    }

    private static void BossWarning(Panel_BossWarning window)
    {
        window.bg = window.Group("Flash");
        window.bg.Picture("kit/vignette", Palette.Danger);
        var band = window.bg.Picture("kit/white", Palette.Danger.WithAlpha(0.85f)).At(0, 380, 1200, 240);
        // Ten tiles of 120, from -540 to 540, fill the band's width of 1200. The rows at 130 and
        // -130 straddle its edges, which are at 120 and -120.
        foreach (var y in new[] { 130, -130 })
            for (var x = -540; x <= 540; x += 120)
                band.Picture("kit/stripes").At(x, y, 120, 50);
        band.Icon("icons/boss").At(-380, 0, 170, 170);
        band.Text("Boss incoming!", 92).At(90, 0, 740, 190);
    }

    private static void Magnet(Panel_Magnet window)
    {
        // The fade group is on the window's own object, so the dimming and the panel fade as one.
        window.Object.Add<FadeGroup>();
        window.Dim();
        var panel = window.Picture("kit/panel").At(0, 0, 860, 940);
        panel.Ribbon("blue", 460, "Magnet");
        panel.Picture("kit/glow", Palette.Cyan.WithAlpha(0.6f)).At(0, 180, 520, 520);
        panel.Icon("icons/magnet").At(0, 180, 290, 290);
        panel.Text("Magnet offer", 46).At(0, -90, 740, 200);
        window.magnetButton = panel.TextButton("yellow", "Get", advert: true).At(0, -320, 520, 150);
        window.hideButton = panel.IconButton("red", "icons/close").At(-84, -148, 96, 100, Anchor.TopRight);
    }

    private static void Numbers(Panel_Message window)
    {
        // The number is drawn as WorldText on the Default layer with a sorting layer of its own,
        // not as a label of the window.
        var number = window.Object.AddChild("Number");
        number.Layer = (int)ObjectLayer.Default;
        // The text is a child set 1 above its parent, so the component can move or scale it apart
        // from the parent. The whole number is left hidden once built.
        window.message_HurtValue = number.Add(new Message_HurtValue
        {
            text = number.AddChild("Text", new Vector2(0, 1)).Add(new WorldText
            {
                Size = 34,
                Outline = Palette.Ink,
                SortingLayer = (int)GameSortLayerType.飘字,
            }),
            normalColor = Color.White,
            criticalColor = Palette.Gold,
            timeToFade = 0.1f,
            moveValue = 0.2f,
            scaleValue = 0.6f,
        }).Hidden();
    }
}

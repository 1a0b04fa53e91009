/*
 * Registers the toast, the loading spinner and a set of dialogs, each through a build method that
 * creates the widgets and stores them in the fields of its window class. The dialogs share a
 * skeleton: Framed makes the panel and ribbon, Message adds a glowing icon with text, and
 * CloseButton adds the corner button. Each builder then adds its own buttons or bars to the panel
 * and hands the panel's transform to those windows that have a field for it.
 */
namespace Holdout.Content;

/// <summary>The toast, the spinner, and the dialogs that nothing opens.</summary>
internal static class DialogTemplates
{
    private const float PanelWidth = 900;
    private const int Stars = 5;

    public static void Define()
    {
        Ui.DefineWindow<Panel_Tip>(Toast);
        Ui.DefineWindow<Panel_NetLoading>(Spinner);
        Ui.DefineWindow<Panel_Comment>(Rating);
        Ui.DefineWindow<Panel_CommentTip>(Feedback);
        Ui.DefineWindow<Panel_GhostUnLockTip>(GhostTip);
        Ui.DefineWindow<Panel_LifeStory>(LifeStory);
        // Both advert windows derive from AdvertUnlockWindow, so one builder fills them and just
        // the title, icon and message differ.
        Ui.DefineWindow<Panel_WatchAd2UnLockGhost>(it =>
            AdvertOffer(it, "Ghost mode", "icons/ghost", "Watch a video to play as the ghost."));
        Ui.DefineWindow<Panel_WatchAd2UnLockOnline>(it =>
            AdvertOffer(it, "Online mode", "icons/globe", "Watch a video to play online."));
    }

    /// <summary>A panel under a title ribbon. Its dimming belongs to it, and so fades in and out with it.</summary>
    internal static FadeGroup Framed(Component parent, string title, float height, bool dim = false)
    {
        var panel = parent.Group("Panel").At(0, 0, PanelWidth, height);
        // Comes before the panel's picture so that it lies behind it. It is given a size because
        // the backdrop's usual margin of 600 would count from the panel, not the screen: around a
        // 900 by 900 panel it would cover just 2100 by 2100.
        if (dim)
            panel.Dim().At(0, 0, 4000, 4000);
        panel.Picture("kit/panel");
        // Centred on the panel's top edge, so half of the ribbon's 150 pixels stands out above it
        // and half hangs inside.
        panel.Ribbon("blue", height / 2, title);
        return panel;
    }

    /// <summary>
    /// The button's top lies 148 - 50 = 98 pixels below the panel's top edge, which clears the 75
    /// pixels that the ribbon hangs down.
    /// </summary>
    private static Mox_BtnScale CloseButton(Component panel) =>
        panel.IconButton("red", "icons/close").At(-84, -148, 96, 100, Anchor.TopRight);

    /// <summary>The body of a dialog 900 tall: a glowing picture over a message.</summary>
    private static Label Message(Component panel, string icon, string key)
    {
        panel.Picture("kit/glow", Palette.Lilac.WithAlpha(0.4f)).At(0, 180, 460, 460);
        panel.Icon(icon).At(0, 180, 240, 240);
        // Returned so that a caller can move the text, as Rating does, or keep it in a field, as
        // AdvertOffer does.
        return panel.Text(key, 48).At(0, -70, 760, 200);
    }

    private static void Toast(Panel_Tip window)
    {
        // Starts hidden. The label is a child of this picture, so showing or hiding tipObj takes
        // the text with it.
        var body = window.Picture("kit/toast").At(0, 240, 920, 150).Hidden();
        (window.tipObj, window.tipText) = (body.Object, body.Label("", 48).Inset(40, 12, 40, 14));
    }

    private static void Spinner(Panel_NetLoading window)
    {
        window.Dim();

        // The window turns its wheel anticlockwise; seen in a mirror, the wheel's head leads.
        var mirror = window.Group("Mirror").At(0, 0, 170, 170);
        mirror.Transform.LocalScale = new Vector2(-1, 1);
        window.m_loadingImg = mirror.Icon("kit/spinner");
        // The second flip cancels the first, so the picture itself looks unmirrored, while the
        // outer flip still reverses the direction in which it turns.
        window.m_loadingImg.Transform.LocalScale = new Vector2(-1, 1);
    }

    private static void Rating(Panel_Comment window)
    {
        var panel = Framed(window, "Rate us", 900);
        // Moved up and made lower than the usual message: it ends at y = -45, and the stars' top
        // edge is at -57.
        Message(panel, "icons/trophy", "How do you like Holdout?").At(0, 10, 760, 110);
        var stars = panel.Group("Stars");
        // The 2 is the index of the middle star, so it must change along with Stars. With five,
        // the centres run from -300 to 300 in steps of 150.
        for (var i = 0; i < Stars; i++)
            stars.Button("icons/star_empty").At((i - 2) * 150, -125, 136, 136).Object.Add<StarItem>();
        (window.bg, window.starGroup, window.closeBtn) = (panel.Transform, stars.Transform, CloseButton(panel));
        (window.sprite_star, window.sprite_emptyStar) = (Sprite.Named("icons/star"), Sprite.Named("icons/star_empty"));
        window.rateBtn = panel.TextButton("yellow", "Rate").At(0, -310, 460, 144);
    }

    private static void Feedback(Panel_CommentTip window)
    {
        var panel = Framed(window, "Feedback", 900);
        Message(panel, "icons/mail", "Would you write and tell us what we could do better?");
        (window.bg, window.closeBtn) = (panel.Transform, CloseButton(panel));
        window.laterBtn = panel.TextButton("blue", "Later").At(-200, -310, 360, 144);
        window.okBtn = panel.TextButton("yellow", "OK").At(200, -310, 360, 144);
    }

    private static void GhostTip(Panel_GhostUnLockTip window)
    {
        var panel = Framed(window, "Ghost mode", 900, dim: true);
        Message(panel, "icons/ghost", "Keep playing to unlock the ghost.");
        (window.animateRoot, window.closeBtn) = (panel.Transform, CloseButton(panel));
        window.okBtn = panel.TextButton("yellow", "OK").At(0, -310, 460, 144);
    }

    /// <summary>
    /// Title and message are text keys, not finished text. The message label goes into
    /// challengeDetailText, so the window can change it later.
    /// </summary>
    private static void AdvertOffer(AdvertUnlockWindow window, string title, string icon, string message)
    {
        var panel = Framed(window, title, 900, dim: true);
        window.challengeDetailText = Message(panel, icon, message);
        (window.animateRoot, window.closeBtn) = (panel.Transform, CloseButton(panel));
        window.watchAdBtn = panel.TextButton("yellow", "Watch", advert: true).At(0, -310, 460, 144);
    }

    private static void LifeStory(Panel_LifeStory window)
    {
        var panel = Framed(window, "Life story", 900, dim: true);
        Message(panel, "icons/book", "Your way to the next level");
        window.closeBtn = CloseButton(panel);
        // ExpImg gets the fill that Fill returns, not the bar's back.
        window.ExpImg = panel.Picture("kit/bar_back").At(0, -290, 760, 68).Fill("cyan");
        // The two level labels sit just above the bar, starting at -370 and ending at 370, which
        // is 10 pixels inside the bar's ends.
        window.currentLvText = panel.Label("", 48, TextAlign.Left).At(-220, -215, 300, 64);
        window.nextLvText = panel.Label("", 48, TextAlign.Right).At(220, -215, 300, 64);
        var line = panel.Picture("kit/card").At(0, -70, 760, 140);
        // The item component sits on the card and refers to the card's children. On the 760 wide
        // card the text runs from 150 to 540 and the number from 550 to 720, so they cannot
        // overlap.
        window.mLifeItem = line.Object.Add(new LifeStoryItem
        {
            head = line.Icon("icons/trophy").At(80, 6, 96, 96, Anchor.Left),
            englishKey = line.Label("", 44, TextAlign.Left, Palette.Ink).Inset(150, 10, 220, 22),
            number = line.Label("", 52, TextAlign.Right, Palette.Ink).Inset(550, 10, 40, 22),
        });
    }
}

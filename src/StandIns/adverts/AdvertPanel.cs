using System.Globalization;

namespace Holdout.StandIns;

/// <summary>A full-window advert with a countdown on real time. A video pays when it runs out; an interstitial unlocks.</summary>
public sealed class AdvertPanel : Component
{
    public const int VideoSeconds = 5;
    public const int InterstitialSeconds = 2;

    // Away from the game's advert buttons, so that a double click on one of them does not skip the video.
    private static readonly Vector2 WaitingPlace = new(0, 830);
    private static readonly Vector2 FinishedPlace = new(0, -760);

    private Action<AdNoticeKind> report = null!;
    private Label countdown = null!;
    private Label caption = null!;
    private Picture progress = null!;
    private int framesShown;

    public bool IsRewarded { get; private init; }

    /// <summary>The countdown has run out.</summary>
    public bool IsFinished => framesShown >= Frames;

    /// <summary>Skips a video without its reward or, once it is finished, closes either kind.</summary>
    public Button CloseButton { get; private set; } = null!;

    /// <summary>The advert itself. Clicking it is reported and leads nowhere.</summary>
    public Button AdvertButton { get; private set; } = null!;

    private int Frames => (IsRewarded ? VideoSeconds : InterstitialSeconds) * World.StepsPerSecond;

    internal static AdvertPanel Open(bool rewarded, Action<AdNoticeKind> report) =>
        Overlay.OpenCover("Stand-in advert", Look.Plum).Add(new AdvertPanel { IsRewarded = rewarded, report = report });

    protected override void OnCreate()
    {
        Object.Heading("Advert break", 96, 540);
        BuildCard();
        var (text, place) = IsRewarded ? ("Skip (no reward)", WaitingPlace) : ("Close", FinishedPlace);
        CloseButton = Object.Button(text, Look.BlueButton, place, 620, Close);
        CloseButton.SetUsable(IsRewarded);
        ShowSecondsLeft();
    }

    protected override void OnFrame()
    {
        if (IsFinished)
            return;
        progress.Fill = (float)++framesShown / Frames;
        if (IsFinished)
            Finish();
        else if (framesShown % World.StepsPerSecond == 0)
            ShowSecondsLeft();
    }

    private void BuildCard()
    {
        var card = Object.Box(Look.Card, -40, new Vector2(880, 920));
        AdvertButton = card.OnClick(() => report(AdNoticeKind.Clicked));
        card.Object.Text("This is a stand-in", 64, Look.Ink, 340, new Vector2(780, 100));
        card.Object.Text("A real advert would play here.\nNothing is being advertised.", 40, Look.Muted, 220, new(780, 130));
        countdown = card.Object.Heading("", 200, -30);
        countdown.Color = Look.Gold;
        progress = card.Object.Bar(-240, new Vector2(700, 52));
        caption = card.Object.Text(
            IsRewarded ? "Watch to the end for your reward" : "You can close this in a moment", 40, Look.Ink, -335, new(780, 70));
    }

    private void ShowSecondsLeft() =>
        countdown.Text = ((Frames - framesShown) / World.StepsPerSecond).ToString(CultureInfo.InvariantCulture);

    private void Finish()
    {
        countdown.Text = "Done";
        caption.Text = IsRewarded ? "You have earned your reward" : "Thanks for waiting";
        CloseButton.Restyle(IsRewarded ? "Collect reward" : "Close", Look.YellowButton);
        CloseButton.SetUsable(true);
        CloseButton.UiRect.AnchoredPosition = FinishedPlace;
        if (IsRewarded)
            report(AdNoticeKind.RewardReceived);
    }

    private void Close()
    {
        Object.Destroy();
        report(AdNoticeKind.Hidden);
    }
}

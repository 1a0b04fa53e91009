/*
 * On showing, works out the minutes from OfflineClock and turns them into an offer kept in ex.
 * Either button leads to Claim, the advert one with five times the amount, which hands the
 * experience to Panel_RankWindow and restarts the clock. An ex of zero makes OnUpdate close the
 * window.
 */
namespace Holdout.Game.Screens;

/// <summary>Offers rank experience for up to an hour since the last claim. With nothing to offer it closes by itself.</summary>
[UIResPath("UI/Prefabs/Pop_UpWindow/Panel_OfflineExperience/Panel_OfflineExperience")]
public sealed class Panel_OfflineExperience : Mox_AWindow
{
    private const int AdvertFactor = 5;

    public Label EXPValueText = null!;
    public Picture OfflineExperienceBarFill = null!;
    public Label OfflineExperienceBarText = null!;
    public Button TakeExperienceButton = null!;
    public Button TakeExperienceButton_AD = null!;

    private RankConfig rankConfig = null!;
    private int ex;

    private static GameData Record => GameSaveController.Instance.GData;

    public void GainOfflineExperience()
    {
        Log.Info(ex.ToText());
        Claim(1);
    }

    public void GainOfflineExperience_AD() => RewardedOffer.Watch(AdPlacement.OfflineExperience, () => Claim(AdvertFactor));

    protected override void OnInitProperty(UIWindowProperty property) =>
        property.Set(UIWindowType.Top, UIWindowBgMaskMode.Normal);

    protected override void OnInit()
    {
        rankConfig = ConfigController.Instance.GetRankConfig();
        OnClick(TakeExperienceButton, GainOfflineExperience);
        OnClick(TakeExperienceButton_AD, GainOfflineExperience_AD);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        // A clock without an answer is started now and asked again below, which makes for an empty
        // offer at first.
        if (OfflineClock.Minutes(Record) is null)
            OfflineClock.Restart(Record);
        var minutes = Record.offlineExperienceMinute = OfflineClock.Minutes(Record) ?? 0;
        // Whole numbers, divided last: 200 experience at 50 percent for 30 of 60 minutes gives 200
        // * 50 * 30 / 6000 = 50. Fractions are dropped, so a small offer can become 0.
        ex = Offer(minutes);
        OfflineExperienceBarText.Text = minutes.ToText() + "min/60min";
        // Without the cast, 30 of 60 minutes would divide to 0 instead of 0.5.
        OfflineExperienceBarFill.Fill = (float)minutes / OfflineClock.MaxMinutes;
        EXPValueText.Text = ex.ToText();
        EventMgr.SendBtnClickEvent(BtnClickType.页面_军衔离线);
    }

    protected override void OnUpdate()
    {
        // Checked here and not in OnBeforeShow, where the window is still in the middle of
        // opening.
        if (ex == 0)
            Hide();
    }

    /// <summary>Nothing at the highest rank, where experience is of no use and must not cost an advert.</summary>
    private int Offer(int minutes) =>
        Panel_RankWindow.Instance.IsAtHighestRank || rankConfig.GetRankData(Record.RankLevel) is not { } rank
            ? 0
            : rank.experience * rankConfig.offlineexperiencePercent * minutes / (100 * OfflineClock.MaxMinutes);

    private void Claim(int factor)
    {
        Panel_RankWindow.Instance.AddExperience(ex * factor, 0);
        // Cleared once paid out, so a second claim on the same showing adds nothing.
        ex = 0;
        OfflineClock.Restart(Record);
        Hide();
    }
}

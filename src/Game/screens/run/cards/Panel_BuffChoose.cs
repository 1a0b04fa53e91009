/*
 * Runs the card window of a run: its titles, its cards and the buttons for a new deal or for all
 * cards. Opening counts the showing and paints the buttons, and the game freezes once the window
 * is up; closing unfreezes it and empties the cards. The number of free refreshes lives in
 * BattleAdRuntime, and RefreshBtnState turns it into buttons. OnInit sets Window, so neither
 * Window nor IsOpen can be used before it has run.
 */
namespace Holdout.Game.Screens;

/// <summary>The card window. <see cref="CardController"/> fills its views; the game is frozen once it has opened.</summary>
[UIResPath("UI/Prefabs/Panel_BuffChoose/Panel_BuffChoose")]
public sealed class Panel_BuffChoose : RunPopup
{
    /// <summary>
    /// These come on top of the deal that follows the video at once, so one video brings five new
    /// deals.
    /// </summary>
    private const int FreeRefreshesPerVideo = 4;

    public List<ChooseLoader> chooseButtonList = [];
    public Label weaponChooseTitle = null!;
    public Label SkillTitle = null!;
    public Button refreshBtnAd = null!;
    public Button refreshBtnFree = null!;
    public Button getAllBtn = null!;
    public Label refreshFreeCountText = null!;
    public Transform scaleBg = null!;

    /// <summary>The window, which exists from start-up on.</summary>
    public static Panel_BuffChoose Window { get; private set; } = null!;

    /// <summary>From the start of its opening to the end of its closing, during which no other deal can be shown.</summary>
    public static bool IsOpen => Window.IsShown;

    protected override Transform Animated => scaleBg;

    private static BattleAdRuntime Counters => BattleController.Instance.BattleAdRuntime;

    public List<ChooseLoader> GetLoader() => chooseButtonList;

    public void SetData(ChooseType type)
    {
        weaponChooseTitle.SetShown(type == ChooseType.weaponChoose);
        SkillTitle.SetShown(type == ChooseType.skillChoose);
    }

    public void HideCards() => chooseButtonList.ForEach(view => view.Clear());

    /// <summary>
    /// Paints the refresh buttons, of which exactly one shows. The take-all button is decided only
    /// at opening; a new deal passes false and leaves it as it was.
    /// </summary>
    public void RefreshBtnState(bool refreshGetAllBtn)
    {
        var free = Counters.CanFreeRefreshBuffChooseCount;
        refreshBtnFree.SetShown(free > 0);
        refreshBtnAd.SetShown(free <= 0);
        refreshFreeCountText.Text = $"{"Refresh".Localized()}({free})";
        if (!refreshGetAllBtn)
            return;
        getAllBtn.SetShown(Counters.CheckCanShowGetAllBtnInBuffChoose());
        // The count starts over only when the button is really offered; otherwise it goes on
        // growing towards the next offer.
        if (getAllBtn.Object.IsActive)
            Counters.ResetRecordShowBuffChooseCount();
    }

    /// <summary>
    /// Its button shows only while the count is above zero, so a click does not take it below zero.
    /// </summary>
    public void OnClickRefreshBtnFree() => Redeal(Counters.CanFreeRefreshBuffChooseCount - 1);

    public void OnClickRefreshBtnAd() => RewardedOffer.Watch(AdPlacement.CardRefresh, () => Redeal(FreeRefreshesPerVideo));

    public void OnClickGetAllBtn() => RewardedOffer.Watch(AdPlacement.TakeAll, () =>
    {
        // Comes before Hide, since closing empties the cards.
        CardController.Instance.GetAll();
        Hide();
    });

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Normal2);

    protected override void OnInit()
    {
        Window = this;
        OnClick(refreshBtnFree, OnClickRefreshBtnFree);
        OnClick(refreshBtnAd, OnClickRefreshBtnAd);
        OnClick(getAllBtn, OnClickGetAllBtn);
        chooseButtonList.ForEach(view => OnClick(view.chooseButton, view.OnClickGetBtn));
        HideCards();
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        EventMgr.SendBtnClickEvent(BtnClickType.战斗页面_三选一);
        // Counted first, so that this showing is included when the take-all button is decided.
        Counters.CalShowBuffChooseCount();
        RefreshBtnState(refreshGetAllBtn: true);
    }

    protected override void OnAfterShow(Mox_WindowParam? showData)
    {
        Freeze();
        // The fail window may have come up while this one was opening. Hiding also lifts the
        // freeze just made, through OnAfterHide.
        if (UIManager.Instance.IsWindowShown<Panel_Fail>())
            Hide();
    }

    protected override void OnAfterHide(Mox_WindowParam? hideData)
    {
        // The base call lets the game go on and resets the mark of an ended run; without it the
        // game would stay frozen.
        base.OnAfterHide(hideData);
        HideCards();
    }

    /// <summary>
    /// The count is set before the buttons are painted, since it decides which refresh button
    /// shows.
    /// </summary>
    private void Redeal(int freeRefreshesLeft)
    {
        Counters.CanFreeRefreshBuffChooseCount = freeRefreshesLeft;
        CardController.Instance.ChooseCard(true);
        RefreshBtnState(refreshGetAllBtn: false);
    }
}

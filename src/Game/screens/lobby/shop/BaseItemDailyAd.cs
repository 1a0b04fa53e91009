/*
 * Paints one daily row in the state it is given and runs the countdown between adverts. The shop
 * window decides the state and passes it to CheckState; a click hands currentState back through
 * onClickBtn. When a countdown runs out, the row asks the window to work the state out again, so
 * Register has to come before any countdown ends.
 */
namespace Holdout.Game.Screens;

public enum BaseItemStateType
{
    FirstFreeTime,
    AdFreeTime,
    AdCdTime,
    Disable,
}

/// <summary>A daily row of the shop. It shows the state that the shop works out, and counts its cool-down.</summary>
public sealed class BaseItemDailyAd : Component
{
    public ItemDailyType mItemDailyType;
    public Label cdText = null!;
    public Label AdFreeText = null!;
    public Label FirstFreeText = null!;
    public Picture adImg = null!;
    public Picture redPoint = null!;
    public Picture DisableImg = null!;
    public Button buyBtn = null!;
    public Label awardText = null!;
    public Action<BaseItemStateType>? onClickBtn;

    private readonly Wait oneSecondReal = Wait.RealSeconds(1);
    private Panel_ShopWindow window = null!;
    private Routine? targetCoroutine;

    /// <summary>
    /// Starts as Disable, so a row that was not yet given a state offers no award when clicked.
    /// </summary>
    public BaseItemStateType currentState { get; private set; } = BaseItemStateType.Disable;

    public void Register(Panel_ShopWindow shop) => window = shop;

    public void CheckState(BaseItemStateType state)
    {
        currentState = state;
        var offer = DailyOffer.Of(mItemDailyType);
        var byAdvert = state is BaseItemStateType.AdFreeTime or BaseItemStateType.AdCdTime;
        cdText.SetShown(state == BaseItemStateType.AdCdTime);
        AdFreeText.SetShown(byAdvert);
        adImg.SetShown(byAdvert);
        FirstFreeText.SetShown(state == BaseItemStateType.FirstFreeTime);
        redPoint.SetShown(state is BaseItemStateType.FirstFreeTime or BaseItemStateType.AdFreeTime);
        DisableImg.SetShown(state == BaseItemStateType.Disable);
        // The figure is the adverts left today: with 2 watched it reads 5 - 2 = 3.
        if (byAdvert)
            AdFreeText.Text =
                $"{"Free".Localized()}({(Panel_ShopWindow.maxWatchCoinAd - offer.Record.GetFreeByAdCount).ToText()})";
        awardText.Text = (state == BaseItemStateType.FirstFreeTime ? offer.FreeAward : offer.AdvertAward).ToText();
        // Raised after the red point is set, because the shop's CheckRedPointState reads that
        // picture.
        GameResponse.OnRedPointStateChange?.Invoke();
    }

    /// <summary>
    /// Stops the running countdown first, or two routines would write to the same label.
    /// </summary>
    public void StartAdCd(ItemDailyType type, int second)
    {
        StopAdCd();
        targetCoroutine = StartRoutine(CoolDown(type, second));
    }

    /// <summary>
    /// Leaves the label and the state as they are; only the ticking ends.
    /// </summary>
    public void StopAdCd() => targetCoroutine?.Stop();

    public void SetCdText(string text) => cdText.Text = text;

    protected override void OnCreate() => Panel_GameMainWindow.instance.OnClick(buyBtn, () => onClickBtn?.Invoke(currentState));

    // The calendar has the last word at every tick, for the device may have slept or its clock been set.
    private IEnumerator CoolDown(ItemDailyType type, int second)
    {
        for (; second > 0; second = Panel_ShopWindow.CoolDownLeft(type))
        {
            SetCdText(GameUtil.sec_to_hms(second));
            yield return oneSecondReal;
        }

        DailyOffer.Of(type).Record.beginFreeAdTime = "";
        // The window chooses what follows, since the day may have turned during the count and the
        // free claim may be due again.
        window.CheckState(type);
    }
}

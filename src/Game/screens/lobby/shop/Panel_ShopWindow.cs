/*
 * Works out the state of the two daily rows from the saved record and the clock, and pays out on a
 * click. CheckState is the centre: it resets the record when the day has turned, picks one of four
 * states and hands it to the row. It runs after set-up, after each showing, on return from the
 * background, after each payout and at the end of a countdown. PanelInit must come first, since it
 * gives the rows their click handlers and the way back to this window.
 */
namespace Holdout.Game.Screens;

/// <summary>The Shop tab. Each of its two daily rows gives one free claim a calendar day, and then five for adverts.</summary>
public sealed class Panel_ShopWindow : LobbyTab, IRedPointWindow
{
    public const int maxWatchCoinAd = 5;
    /// <summary>
    /// Seconds a row waits between two adverts.
    /// </summary>
    public const int oneAdCdTime = 60;
    public const int oneDaySecond = 86400;

    public BaseItemDailyAd mGoldItemDailyAd = null!;
    public BaseItemDailyAd mPowerItemDailyAd = null!;
    public Canvas selfCanvas = null!;
    public UiRect topRoot = null!;

    public override GameMainPanelType GetGameMainPanelType() => GameMainPanelType.Shop;

    /// <summary>
    /// Reads what the rows last painted and works nothing out, so the answer is as fresh as the
    /// last CheckState.
    /// </summary>
    public bool CheckRedPointState() => mGoldItemDailyAd.redPoint.Object.IsActive || mPowerItemDailyAd.redPoint.Object.IsActive;

    public override void PanelInit()
    {
        mGoldItemDailyAd.onClickBtn = OnClickGoldDailyItem;
        mPowerItemDailyAd.onClickBtn = OnClickPowerDailyItem;
        mGoldItemDailyAd.Register(this);
        mPowerItemDailyAd.Register(this);
    }

    public override void OnPanelInitEnd()
    {
        // Moves the root relative to where it stands, so a second call would shift it again.
        topRoot.AnchoredPosition -= Notch.Inset;
        CheckBothRows();
    }

    public override void OnBeforeShow()
    {
        SortAboveBattleTab(selfCanvas);
        EventMgr.SendBtnClickEvent(BtnClickType.页面_商店);
    }

    public override void OnAfterShow() => CheckBothRows();

    /// <summary>
    /// Only the ticking stops. The saved stamps stay, and OnAfterShow picks up the remaining
    /// seconds from the clock.
    /// </summary>
    public override void OnBeforeHide()
    {
        mGoldItemDailyAd.StopAdCd();
        mPowerItemDailyAd.StopAdCd();
    }

    /// <summary>Seconds to a row's next advert, by the calendar.</summary>
    public static int CoolDownLeft(ItemDailyType type) =>
        (int)CoolDownLeft(DailyOffer.Of(type).Record, GameUtil.GetCurrentTimestamp());

    /// <summary>Works a row's state out from the saved game and the calendar.</summary>
    public void CheckState(ItemDailyType type)
    {
        var row = type == ItemDailyType.Gold ? mGoldItemDailyAd : mPowerItemDailyAd;
        var (data, now) = (DailyOffer.Of(type).Record, GameUtil.GetCurrentTimestamp());
        // The day is tested first because a new day clears the advert count. In another order, a
        // row that used its five adverts yesterday would stay shut.
        if (!HasClaimedToday(data, now))
        {
            (data.beginFreeFirstTime, data.beginFreeAdTime, data.GetFreeByAdCount) = ("", "", 0);
            row.CheckState(BaseItemStateType.FirstFreeTime);
        }
        else if (data.GetFreeByAdCount >= maxWatchCoinAd)
        {
            // The cap comes before the cool-down, so the fifth advert shuts the row at once and
            // not after another minute.
            row.CheckState(BaseItemStateType.Disable);
        }
        else if (CoolDownLeft(data, now) is > 0 and var left)
        {
            row.CheckState(BaseItemStateType.AdCdTime);
            // Off screen the row gets its state but no countdown; OnAfterShow checks again and
            // starts it. The cast loses nothing, as the time left is at most 60.
            if (Object.IsActiveInScene)
                row.StartAdCd(type, (int)left);
        }
        else
        {
            data.beginFreeAdTime = "";
            row.CheckState(BaseItemStateType.AdFreeTime);
        }
    }

    public void OnClickGoldDailyItem(BaseItemStateType state) =>
        OnClickDailyItem(ItemDailyType.Gold, state, BtnClickType.商店_金币获取);

    public void OnClickPowerDailyItem(BaseItemStateType state) =>
        OnClickDailyItem(ItemDailyType.Power, state, BtnClickType.商店_体力获取);

    /// <summary>
    /// Acts on the state that the row last painted. AdCdTime has no case, so a click during the
    /// cool-down gives nothing.
    /// </summary>
    public void OnProcessClickDailyItem(ItemDailyType type, BaseDailyAdData data, BaseItemStateType state)
    {
        var offer = DailyOffer.Of(type);
        switch (state)
        {
            case BaseItemStateType.FirstFreeTime:
                offer.Grant(offer.FreeAward);
                // The stamp goes in before CheckState, which would otherwise find no claim for
                // today and offer the free award again.
                data.beginFreeFirstTime = GameUtil.GetCurrentTimestamp().ToText();
                CheckState(type);
                break;
            case BaseItemStateType.AdFreeTime:
                // The payout, count and stamp all wait for the callback. CheckState then turns
                // them into a cool-down, or into Disable once the count reaches five.
                RewardedOffer.Watch(offer.Placement, () =>
                {
                    offer.Grant(offer.AdvertAward);
                    data.GetFreeByAdCount++;
                    data.beginFreeAdTime = GameUtil.GetCurrentTimestamp().ToText();
                    CheckState(type);
                });
                break;
            case BaseItemStateType.Disable:
                TipController.ShowTip("Today's ads are used up".Localized(), 1);
                break;
        }
    }

    // Nothing ticks in the background, so coming back the rows may be far behind the calendar.
    protected override void OnAppPause(bool paused)
    {
        if (!paused && Object.IsActiveInScene)
            CheckBothRows();
    }

    /// <summary>
    /// Besides answering, this may rewrite the claim's stamp: one 86401 seconds ahead of the clock
    /// is moved to now, while one 86400 ahead is kept.
    /// </summary>
    private static bool HasClaimedToday(BaseDailyAdData data, long now)
    {
        if (GameUtil.ParseTimestamp(data.beginFreeFirstTime) is not { } claimed)
            return false;

        // A claim made under a clock that ran days ahead counts as today's, or the row would be shut until that date.
        if (claimed - now > oneDaySecond)
            data.beginFreeFirstTime = now.ToText();
        return !GameUtil.IsOverDays(GameUtil.GetDateTimeFromTimestamp(claimed), GameUtil.GetDateTimeFromTimestamp(now));
    }

    /// <summary>A clock that was set back starts the cool-down again, and never makes it longer.</summary>
    private static long CoolDownLeft(BaseDailyAdData data, long now)
    {
        if (GameUtil.ParseTimestamp(data.beginFreeAdTime) is not { } stamp)
            return 0;
        // With the clock set back an hour, the sum below would give up to 3660 seconds. Moving the
        // stamp to now makes it 60, and storing it lets the next tick count on from there.
        if (stamp > now)
            (stamp, data.beginFreeAdTime) = (now, now.ToText());
        // The stamp is no later than now here, so the result never passes 60. A stamp 45 seconds
        // old gives 15; one 90 seconds old gives -30, which the callers take as finished.
        return stamp + oneAdCdTime - now;
    }

    private void OnClickDailyItem(ItemDailyType type, BaseItemStateType state, BtnClickType click)
    {
        OnProcessClickDailyItem(type, DailyOffer.Of(type).Record, state);
        EventMgr.SendBtnClickEvent(click);
    }

    private void CheckBothRows()
    {
        CheckState(ItemDailyType.Gold);
        CheckState(ItemDailyType.Power);
    }
}

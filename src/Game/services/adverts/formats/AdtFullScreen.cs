namespace Holdout.Game.Services;

/// <summary>A format that covers the game, reports how it ended and then loads the next advert.</summary>
/// <param name="adType">Its name in the click and impression events.</param>
/// <param name="loadFailType">Its name in the load-failure event.</param>
public abstract class AdtFullScreen<T>(AdFormat format, string unit, string adType, string loadFailType)
    : AdtFormat<T>(format, unit) where T : AdtFullScreen<T>, new()
{
    /// <summary>Whether the advert on show counts as a success.</summary>
    protected volatile bool m_EarnedReward;

    public bool IsReady() => Sdk.IsReady(Format, unitID);

    protected bool Show()
    {
        Sdk.Show(Format, unitID);
        PostImpression(adType);
        return true;
    }

    protected abstract void ReportFinish(bool success);

    protected override void OnLoadFailed(AdError error)
    {
        RetryLater();
        EventMgr.SendAdLoadFailReason(loadFailType, error.Code.ToString());
    }

    protected override void OnNotice(AdNoticeKind kind)
    {
        if (kind == AdNoticeKind.Clicked)
            PostClick(adType);
        else if (kind == AdNoticeKind.Hidden)
            MainThread.Post(Finish);
    }

    protected void Finish()
    {
        // A screen's failure must not leave the reward to the next advert, nor stop that one from loading.
        Log.Guard(() => ReportFinish(m_EarnedReward));
        m_EarnedReward = false;
        LoadAd();
    }
}

/*
 * Counts an interstitial as a success as soon as it is displayed, then leaves hiding, the report
 * and the next load to the base class.
 */
namespace Holdout.Game.Services;

/// <summary>The interstitial. It is a success once displayed; one that fails to display reports nothing.</summary>
public sealed class AdtInterstitial()
    : AdtFullScreen<AdtInterstitial>(AdFormat.Interstitial, GameSettings.Current.InterstitialUnitId, "interstitial", "insert"),
        IInterstitialImp
{
    public bool ShowInterstitial() => Show();

    protected override void ReportFinish(bool success) => m_callback?.OnInterstitialFinished(success);

    protected override void OnNotice(AdNoticeKind kind)
    {
        switch (kind)
        {
            case AdNoticeKind.Displayed:
                // Kept until the advert is hidden, when Finish passes it to ReportFinish and
                // clears it for the next one.
                m_EarnedReward = true;
                MainThread.Post(EventMgr.SendInterstialImp);
                break;
            case AdNoticeKind.DisplayFailed:
                LoadAd();
                break;
            default:
                base.OnNotice(kind);
                break;
        }
    }
}

/*
 * Offers a rewarded video and remembers whether its reward arrived before it ended. Hiding and a
 * failed display both end in the base class's Finish, which reports the result and loads the next
 * video.
 */
namespace Holdout.Game.Services;

/// <summary>The rewarded video. It is a success when the reward was earned before it closed.</summary>
public sealed class AdtVideo()
    : AdtFullScreen<AdtVideo>(AdFormat.Rewarded, GameSettings.Current.RewardedUnitId, "video", "video"), IVideoImp
{
    public bool videoAvailable { get; private set; }

    public bool ShowVideo()
    {
        // Cleared before showing, since this advert is now used up; OnLoaded sets it again for the
        // next one.
        videoAvailable = false;
        return Show();
    }

    protected override void ReportFinish(bool success) => m_callback?.OnVideoFinished(success);

    protected override void OnLoaded() => videoAvailable = true;

    protected override void OnLoadFailed(AdError error)
    {
        videoAvailable = false;
        base.OnLoadFailed(error);
    }

    protected override void OnNotice(AdNoticeKind kind)
    {
        switch (kind)
        {
            case AdNoticeKind.Displayed:
                MainThread.Post(EventMgr.SendVideoImp);
                break;
            case AdNoticeKind.RewardReceived:
                m_EarnedReward = true;
                break;
            case AdNoticeKind.DisplayFailed:
                // Unlike a failed interstitial, this one goes through Finish, so the waiting
                // callback hears false.
                m_EarnedReward = false;
                MainThread.Post(Finish);
                break;
            default:
                base.OnNotice(kind);
                break;
        }
    }
}

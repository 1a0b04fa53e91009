namespace Holdout.Game.Screens;

/// <summary>Where a rewarded video is offered; the numbers go to the analytics.</summary>
public enum AdPlacement
{
    CardRefresh = 1,
    DailyGold,
    DailyPower,
    RankExperience,
    OfflineExperience,
    Revive,
    Magnet,
    TakeAll,
}

/// <summary>The steps that every "watch a video" button shares.</summary>
public static class RewardedOffer
{
    /// <summary>Plays a video if one is ready, and gives the reward only when it was watched to its end.</summary>
    public static void Watch(AdPlacement placement, Action onReward)
    {
        // A revive counts as clicked only when there was a video to play.
        var countsEveryClick = placement != AdPlacement.Revive;
        if (countsEveryClick)
            EventMgr.SendUserClickVideoAd((int)placement);
        if (!AdMgr.IsCanPlayVideo())
        {
            EventMgr.SendUserClickVideoFail((int)placement);
            return;
        }

        if (!countsEveryClick)
            EventMgr.SendUserClickVideoAd((int)placement);
        AdMgr.ShowRewardVideo(watched =>
        {
            if (watched)
                onReward();
        });
    }
}

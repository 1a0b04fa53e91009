namespace Holdout.Game.Services;

/// <summary>The advert policy that the screens call: rewarded videos, and interstitials at a bearable pace.</summary>
public static class AdMgr
{
    public const int passLevelOpenCP = 6;

    /// <summary>How many requests are let pass between two interstitials.</summary>
    public const int interCountCd = 2;

    public static bool canInterAD = true;

    private static int interRuntimeRecord = interCountCd;

    private static ADMediation_SDK Facade => ADMediation_SDK.Instance;

    /// <summary>The policy needs no preparing.</summary>
    public static void Init() { }

    /// <summary>Tells the player when the answer is no.</summary>
    public static bool IsCanPlayVideo()
    {
        var ready = Facade.IsCanPlayVideo();
        if (!ready)
            TipController.ShowTip("Video Not Ready".Localized(), 1);
        return ready;
    }

    /// <summary>Ask <see cref="IsCanPlayVideo"/> first. An earned reward puts the next interstitial off by one request.</summary>
    public static void ShowRewardVideo(Action<bool>? onFinish = null)
    {
        Facade.OnVideoFinished = success =>
        {
            if (success && interRuntimeRecord > 0)
                interRuntimeRecord--;
            onFinish?.Invoke(success);
        };
        Facade.ShowRewardVideo();
    }

    public static bool IsCanShowInterstitialAD() => Facade.IsCanShowInterstitialAD();

    /// <summary>Once the second stage is open, shows one at the first request and at every third after it.</summary>
    /// <param name="onComplte">Never called: nothing waits for an interstitial.</param>
    public static void ShowInterstitialAD(Action<bool>? onComplte = null)
    {
        if (!GameSaveController.Instance.IsUnLockBigLevel(WaveType.Desert) || ++interRuntimeRecord <= interCountCd)
            return;
        interRuntimeRecord = 0;
        Facade.ShowInterstitialAD();
    }

    public static void ShowOrHideBannerAD(bool show)
    {
        Log.Info("调用显示插屏------------" + show);
        Facade.ShowOrHideMrec(show);
    }
}

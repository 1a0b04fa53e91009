/*
 * Stands between AdMgr and the mediation layer, AdTMgr. InitSDKManager starts that layer, whose
 * callback sets isInit and opens the way for requests. Questions and requests go down through
 * m_adMediation, and results come back through the ISDKMediatonCallBack methods, which hand them
 * to the public delegates.
 */
namespace Holdout.Game.Services;

/// <summary>The advert facade: starts the outside services, reports requests to analytics and passes results back.</summary>
public sealed class ADMediation_SDK : MoxSingleton<ADMediation_SDK>, ISDKMediatonCallBack
{
    private const string AnyPlace = "";

    /// <summary>
    /// AdMgr assigns this anew for each rewarded video, which replaces the handler of the one
    /// before.
    /// </summary>
    public Action<bool>? OnVideoFinished;
    public Action<bool>? OnInterstitialFinished;
    public Action? OnBanerClosed;
    public Action? OnBanerShowed;
    public Action? OnBannerClicked;
    public Action? OnInterstitialShowed;
    public Action? OnInterstitialClicked;
    public Action? OnVideoShowed;
    public Action? OnVideoClicked;

    /// <summary>
    /// Null until InitSDKManager runs, so the questions and requests test isInit before they touch
    /// it.
    /// </summary>
    private ISDKMediation m_adMediation = null!;

    /// <summary>Until the mediation layer has started, every question is answered no and every request is dropped.</summary>
    public bool isInit { get; private set; }

    public bool InitSDKManager(Action? onComplete = null)
    {
        m_adMediation = AdTMgr.Instance;
        m_adMediation.Initialize(_ =>
        {
            isInit = true;
            onComplete?.Invoke();
            // Registering has to wait until now: AdTMgr sets its formats just before it calls
            // back, and its RegisterCallBack passes over those that are still null.
            m_adMediation.RegisterCallBack(this);
        });
        Log.Info("Init SDK_ThirdPart");
        SDK_ThirdPart.Init();
        Log.Info("Init SDK_ThirdPart end");
        return true;
    }

    /// <summary>
    /// Before the start nothing is reported; after it, a no goes to analytics as well as a yes.
    /// </summary>
    public bool IsCanPlayVideo() => isInit && Reported(m_adMediation.IsCanPlayVideo(AnyPlace), EventMgr.SendCanWatchVideo);

    public bool ShowRewardVideo()
    {
        if (!isInit)
            return false;
        EventMgr.SendWatchVideo();
        m_adMediation.ShowVideo(AnyPlace);
        // True means that the request was passed on, not that a video is playing.
        return true;
    }

    public bool IsCanShowInterstitialAD() =>
        isInit && Reported(m_adMediation.IsCanShowInterstitialAD(AnyPlace), EventMgr.SendCanWatchInsert);

    public bool ShowInterstitialAD()
    {
        if (!isInit)
            return false;
        EventMgr.SendWatchInsert();
        m_adMediation.ShowInterstitialAD(AnyPlace);
        return true;
    }

    public bool ShowOrHideBannerAD(bool flag) => isInit && m_adMediation.ShowOrHideBanner(flag);

    public void ShowOrHideMrec(bool show)
    {
        if (isInit)
            m_adMediation.ShowOrHideMrec(show);
    }

    public Rect GetMrecRect() => isInit ? m_adMediation.GetMrecRect() : default;

    public bool IsMrecReady() => isInit && m_adMediation.IsMrecReady();

    public void RegisterVideoCallBack(Action<bool>? callback) => OnVideoFinished = callback;

    public void RegisterInterstitialCallBack(Action<bool>? callback) => OnInterstitialFinished = callback;

    /// <summary>
    /// Implemented explicitly because the public delegate field already has this name.
    /// </summary>
    void ISDKMediatonCallBack.OnVideoFinished(bool success) => OnVideoFinished?.Invoke(success);

    void ISDKMediatonCallBack.OnInterstitialFinished(bool success) => OnInterstitialFinished?.Invoke(success);

    void ISDKMediatonCallBack.OnBannerClosed() => OnBanerClosed?.Invoke();

    private static bool Reported(bool answer, Action<bool> report)
    {
        report(answer);
        return answer;
    }
}

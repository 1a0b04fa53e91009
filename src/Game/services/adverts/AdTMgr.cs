/*
 * Initialize hands the key to the ad SDK and starts it; when the SDK reports back, OnStarted takes
 * the video and interstitial formats and tells the caller through onInitComplete. From then on
 * each request goes to its format's object. A format that is still null answers false or an empty
 * rectangle, and requests to it do nothing.
 */
namespace Holdout.Game.Services;

/// <summary>Starts the ad mediation service and passes each request to its format. A format that is not in use says no.</summary>
public sealed class AdTMgr : SceneSingleton<AdTMgr>, ISDKMediation
{
    public const string rewardUnitID = "rewarded";

    private IVideoImp? m_VideoImp;
    private IInterstitialImp? m_InterstitialImp;
    private Action<bool>? onInitComplete;

    /// <summary>The game shows no banner; setting this would put one in use.</summary>
    public IBannerImp? m_BannerImp { get; set; }

    /// <summary>The game shows no rectangle; setting this would put one in use.</summary>
    public IMrecImp? m_MrecImp { get; set; }

    private static string appKey => GameSettings.Current.AdSdkKey;
    private static IAdSdk Sdk => World.Current.Service<IAdSdk>();

    public void Initialize(Action<bool>? onComplete)
    {
        onInitComplete = onComplete;
        // Attached before Initialize is called, so that even an immediate event is heard; posting
        // moves the rest of the start to the main thread.
        Sdk.Initialized += _ => MainThread.Post(() => OnStarted(success: true));
        Sdk.SetKey(appKey);
        Sdk.Initialize();
    }

    public bool IsCanShowInterstitialAD(string placeID) => m_InterstitialImp?.IsReady() ?? false;

    public bool ShowInterstitialAD(string placeID) => m_InterstitialImp?.ShowInterstitial() ?? false;

    public bool ShowOrHideBanner(bool show)
    {
        if (show)
            m_BannerImp?.Show();
        else
            m_BannerImp?.Hide();
        // Tells whether a banner is in use, not whether it is now visible.
        return m_BannerImp is not null;
    }

    public bool IsCanPlayVideo(string placeID) => m_VideoImp?.IsReady() ?? false;

    public bool ShowVideo(string placeID) => m_VideoImp?.ShowVideo() ?? false;

    public void ShowOrHideMrec(bool show)
    {
        if (show)
            m_MrecImp?.Show();
        else
            m_MrecImp?.Hide();
    }

    public Rect GetMrecRect() => m_MrecImp?.GetRect() ?? default;

    public bool IsMrecReady() => m_MrecImp?.IsReady() ?? false;

    /// <summary>
    /// Reaches only the formats that exist at the time of the call, so it belongs after OnStarted
    /// has set them.
    /// </summary>
    public void RegisterCallBack(ISDKMediatonCallBack callback)
    {
        m_VideoImp?.RegisterCallBack(callback);
        m_InterstitialImp?.RegisterCallBack(callback);
        m_BannerImp?.RegisterCallBack(callback);
    }

    public void OnGDPRChange(bool flag) => Sdk.SetConsent(flag);

    private void OnStarted(bool success)
    {
        if (!success)
        {
            onInitComplete?.Invoke(false);
            Log.Error("init fail");
            return;
        }

        // Both formats must be set before onInitComplete runs, because ADMediation_SDK registers
        // its callback from there.
        m_VideoImp = AdtVideo.Instance;
        m_InterstitialImp = AdtInterstitial.Instance;
        onInitComplete?.Invoke(true);
        Log.Info("MyLog AdtInitListener.onSuccess()");
    }
}

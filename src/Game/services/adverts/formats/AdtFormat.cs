namespace Holdout.Game.Services;

/// <summary>
/// One advert format. It starts loading when it is made. <see cref="OnLoaded"/>, <see cref="OnLoadFailed"/> and
/// <see cref="OnNotice"/> run on the service's threads, and post whatever touches the game to the main thread.
/// </summary>
public abstract class AdtFormat<T>(AdFormat format, string unit) : MoxSingleton<T> where T : AdtFormat<T>, new()
{
    private const int MaxRetryDoublings = 6;

    private bool loadUnderWay;
    private int retryAttempt;

    public bool isLoading => Volatile.Read(ref loadUnderWay);

    protected IAdSdk Sdk { get; } = World.Current.Service<IAdSdk>();
    protected AdFormat Format { get; } = format;
    protected string unitID { get; } = unit;
    protected ISDKMediatonCallBack? m_callback { get; private set; }

    public virtual void RegisterCallBack(ISDKMediatonCallBack callback) => m_callback = callback;

    /// <summary>Does nothing while a load is under way.</summary>
    public virtual void LoadAd()
    {
        if (!Interlocked.Exchange(ref loadUnderWay, true))
            RequestLoad();
    }

    protected static void PostImpression(string adType) => MainThread.Post(() => EventMgr.SendStandard_AdCompression(adType));

    protected static void PostClick(string adType) => MainThread.Post(() => EventMgr.SendStandard_AdClick(adType));

    protected override void OnInit()
    {
        Sdk.Notified += Receive;
        LoadAd();
    }

    protected virtual void RequestLoad() => Sdk.Load(Format, unitID);

    protected virtual void OnLoaded() { }

    protected abstract void OnLoadFailed(AdError error);

    /// <summary>Every notice but the two that end a load.</summary>
    protected virtual void OnNotice(AdNoticeKind kind) { }

    /// <summary>Loads again after 2, 4, 8 and at most 64 seconds of game time.</summary>
    protected void RetryLater()
    {
        var seconds = 1 << Math.Min(MaxRetryDoublings, ++retryAttempt);
        MainThread.Post(() => CoroutineCtr.DelayDoAction(seconds, LoadAd));
    }

    private void Receive(AdNotice notice)
    {
        if (notice.Format != Format || notice.UnitId != unitID)
            return;
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                retryAttempt = 0;
                Volatile.Write(ref loadUnderWay, false);
                OnLoaded();
                break;
            case AdNoticeKind.LoadFailed:
                Volatile.Write(ref loadUnderWay, false);
                OnLoadFailed(notice.Error!);
                break;
            default:
                OnNotice(notice.Kind);
                break;
        }
    }
}

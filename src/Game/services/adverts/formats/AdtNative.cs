/*
 * Keeps one centred rectangle view loaded and shows or hides it on demand. RequestLoad marks it as
 * not ready and creates the view, and OnLoaded marks it ready. A failed load is only logged and
 * retried later.
 */
namespace Holdout.Game.Services;

/// <summary>The medium rectangle.</summary>
public sealed class AdtNative() : AdtFormat<AdtNative>(AdFormat.Rectangle, GameSettings.Current.RectangleUnitId), IMrecImp
{
    private const float BaseDpi = 160;

    private static readonly Vector2 SizeAtBaseDpi = new(300, 250);

    private volatile bool isReady;

    public bool loading => isLoading;

    /// <summary>
    /// Scales the 300 by 250 base size by the screen density: at 320 dpi the factor is 320 / 160 =
    /// 2, which gives 600 by 500 pixels.
    /// </summary>
    public static Vector2 GetSizeWithPx() => SizeAtBaseDpi * (App.Device.Dpi / BaseDpi);

    public bool IsReady()
    {
        Log.Info($"mrec IsReady {isReady}");
        return isReady;
    }

    public void Show()
    {
        Sdk.Show(Format, unitID);
        var layout = Sdk.GetLayout(Format, unitID);
        Log.Info("mrec Show");
        Log.Info($"mrec rect width={layout.Width.ToText()} rect height = {layout.Height.ToText()}");
    }

    public void Hide()
    {
        Sdk.Hide(Format, unitID);
        Log.Info("mrec Hide");
    }

    /// <summary>A rectangle has no ending to report.</summary>
    public override void RegisterCallBack(ISDKMediatonCallBack callback) { }

    /// <summary>
    /// The corner comes from the SDK's layout, but the size is computed from the density and not
    /// read from that layout.
    /// </summary>
    public Rect GetRect() => new(Sdk.GetLayout(Format, unitID).Min, GetSizeWithPx());

    protected override void RequestLoad()
    {
        isReady = false;
        Sdk.CreateView(Format, unitID, AdPosition.Center);
        Log.Info("mrec LoadAd");
    }

    protected override void OnLoaded()
    {
        isReady = true;
        Log.Info("mrec OnAdLoadedEvent");
    }

    protected override void OnLoadFailed(AdError error)
    {
        // isReady needs no reset here, because RequestLoad cleared it before the load began.
        RetryLater();
        Log.Info($"mrec OnAdLoadFailedEvent message:{error.Message} error:{error.Details} code:{error.Code}");
    }
}

/*
 * Keeps the wish to show the banner, isShow, apart from whether it has loaded, isLoaded, because
 * the two can change in either order. OnInit starts the load and wishes the banner hidden; once it
 * has loaded, ApplyWish carries out the latest wish on the main thread.
 */
namespace Holdout.Game.Services;

/// <summary>The banner. It is loaded once, and a failed load is not retried.</summary>
public sealed class AdtBanner() : AdtFormat<AdtBanner>(AdFormat.Banner, GameSettings.Current.BannerUnitId), IBannerImp
{
    private const string AdType = "banner";

    /// <summary>
    /// Volatile because the service's threads write it while Show reads it; isShow is read in
    /// ApplyWish, which is posted to the main thread.
    /// </summary>
    private volatile bool isLoaded;
    private bool isShow;

    public override void LoadAd()
    {
        if (!isLoaded)
            base.LoadAd();
    }

    public void Show()
    {
        isShow = true;
        if (isLoaded)
            Sdk.Show(Format, unitID);
        PostImpression(AdType);
    }

    public void Hide()
    {
        isShow = false;
        Sdk.Hide(Format, unitID);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Hide();
    }

    /// <summary>
    /// A banner is created as a view at a fixed place, in place of the base's plain load.
    /// </summary>
    protected override void RequestLoad() => Sdk.CreateView(Format, unitID, AdPosition.BottomCenter, Color.White);

    protected override void OnLoaded()
    {
        isLoaded = true;
        MainThread.Post(ApplyWish);
    }

    protected override void OnLoadFailed(AdError error) => isLoaded = false;

    protected override void OnNotice(AdNoticeKind kind)
    {
        if (kind == AdNoticeKind.Clicked)
            PostClick(AdType);
    }

    /// <summary>The banner may have been asked for while it was still loading.</summary>
    private void ApplyWish()
    {
        if (isShow)
            Sdk.Show(Format, unitID);
        else
            Hide();
    }
}

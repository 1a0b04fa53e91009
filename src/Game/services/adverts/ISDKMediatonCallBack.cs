namespace Holdout.Game.Services;

/// <summary>Hears, on the main thread, how adverts ended.</summary>
public interface ISDKMediatonCallBack
{
    void OnVideoFinished(bool success);

    void OnInterstitialFinished(bool success);

    void OnBannerClosed();
}

/*
 * Lets a caller check for an interstitial, show it and register for its result.
 */
namespace Holdout.Game.Services;

/// <summary>A source of interstitials.</summary>
public interface IInterstitialImp
{
    bool IsReady();

    bool ShowInterstitial();

    void RegisterCallBack(ISDKMediatonCallBack callback);
}

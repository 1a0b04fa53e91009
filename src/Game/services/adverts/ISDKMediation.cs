/*
 * The contract through which ADMediation_SDK drives AdTMgr: Initialize comes first, and
 * RegisterCallBack follows from its completion, when there are formats to register with.
 */
namespace Holdout.Game.Services;

/// <summary>The mediation layer, as the advert facade sees it.</summary>
public interface ISDKMediation
{
    void Initialize(Action<bool>? onComplete);

    bool IsCanShowInterstitialAD(string placeID);

    bool ShowInterstitialAD(string placeID);

    bool ShowOrHideBanner(bool show);

    bool IsCanPlayVideo(string placeID);

    bool ShowVideo(string placeID);

    void ShowOrHideMrec(bool show);

    Rect GetMrecRect();

    bool IsMrecReady();

    void RegisterCallBack(ISDKMediatonCallBack callback);
}

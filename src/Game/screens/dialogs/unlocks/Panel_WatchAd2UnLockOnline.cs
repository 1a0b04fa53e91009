namespace Holdout.Game.Screens;

/// <summary>Offers online play for an advert. Nothing opens it.</summary>
[UIResPath("UI/Prefabs/Panel_WatchAd2UnLockOnline/Panel_WatchAd2UnLockOnline")]
public sealed class Panel_WatchAd2UnLockOnline : AdvertUnlockWindow;

namespace Holdout.Game.Screens;

/// <summary>Offers the ghost for an advert. Nothing opens it.</summary>
[UIResPath("UI/Prefabs/Panel_WatchAd2UnLockGhost/Panel_WatchAd2UnLockGhost")]
public sealed class Panel_WatchAd2UnLockGhost : AdvertUnlockWindow;

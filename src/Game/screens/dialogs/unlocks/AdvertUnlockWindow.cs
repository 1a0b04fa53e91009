namespace Holdout.Game.Screens;

/// <summary>An offer to watch an advert, which closes once one was watched to its end. It grants nothing itself.</summary>
public abstract class AdvertUnlockWindow : PopupWindow
{
    public Transform animateRoot = null!;
    public Mox_BtnScale watchAdBtn = null!;
    public Mox_BtnScale closeBtn = null!;
    public Label challengeDetailText = null!;

    protected override Transform Animated => animateRoot;

    protected override void OnInit()
    {
        OnClick(watchAdBtn, Watch);
        OnClick(closeBtn, Hide);
    }

    private void Watch()
    {
        if (AdMgr.IsCanPlayVideo())
            AdMgr.ShowRewardVideo(OnVideoFinished);
    }

    private void OnVideoFinished(bool watched)
    {
        if (watched)
            Hide();
    }
}

[UIResPath("UI/Prefabs/Panel_WatchAd2UnLockGhost/Panel_WatchAd2UnLockGhost")]
public sealed class Panel_WatchAd2UnLockGhost : AdvertUnlockWindow;

[UIResPath("UI/Prefabs/Panel_WatchAd2UnLockOnline/Panel_WatchAd2UnLockOnline")]
public sealed class Panel_WatchAd2UnLockOnline : AdvertUnlockWindow;

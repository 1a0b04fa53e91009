namespace Holdout.Game.Screens;

/// <summary>An offer to watch an advert, which closes once one was watched to its end. It grants nothing itself.</summary>
public abstract class AdvertUnlockWindow : UnlockWindow
{
    public Mox_BtnScale watchAdBtn = null!;
    public Label challengeDetailText = null!;

    protected override void OnInit()
    {
        base.OnInit();
        OnClick(watchAdBtn, Watch);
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

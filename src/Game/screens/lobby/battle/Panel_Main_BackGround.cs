namespace Holdout.Game.Screens;

/// <summary>A stage and its picture in the carousel.</summary>
[Copied]
public sealed class BackGroundImageWaveType
{
    public WaveType type;
    public SceneObject backGround = null!;
}

/// <summary>The stage carousel. The stage that it shows is the wave controller's, so paging picks the stage to play.</summary>
public sealed class Panel_Main_BackGround : Component
{
    public const string UnlockState = "lock anime";

    private static readonly Wait BeforeUnlocking = Wait.Seconds(0.3f);
    private static readonly Wait Unlocking = Wait.Seconds(1.3f);

    public List<BackGroundImageWaveType> WaveBackGroundList = [];
    public SceneObject lockObjUI = null!;
    public Flipbook lockAnim = null!;

    private Routine? unlock;

    public int CurrentPosIndex { get; private set; }

    public bool IsLeftMax() => CurrentPosIndex == 0;

    public bool IsRightMax() => CurrentPosIndex == WaveBackGroundList.Count - 1;

    public void OnClickLeft() => SetBackGround(CurrentPosIndex - 1);

    public void OnClickRight() => SetBackGround(CurrentPosIndex + 1);

    /// <summary>Does nothing: the carousel takes all that it shows from the wave controller.</summary>
    public void SetData() { }

    public void SetBackGround(int pos)
    {
        CurrentPosIndex = Math.Clamp(pos, 0, WaveBackGroundList.Count - 1);
        foreach (var (index, entry) in WaveBackGroundList.Index())
            entry.backGround.SetActive(index == CurrentPosIndex);
        WaveController.Instance.waveType = WaveBackGroundList[CurrentPosIndex].type;
        CheckLevelUnLockState();
    }

    public void RefreshByPlayerRecord() =>
        SetBackGround(WaveBackGroundList.FindLastIndex(it => it.type == WaveController.Instance.waveType));

    public void CheckLevelUnLockState()
    {
        // All stages share one lock, so an unlocking that is still to come would open the wrong stage's.
        unlock?.Stop();
        var (save, stage) = (GameSaveController.Instance, WaveController.Instance.waveType);
        var isOpen = save.IsUnLockBigLevel(stage);
        var isNews = isOpen && !save.IsUnLockBigLevelAnim(stage);
        lockObjUI.SetActive(!isOpen || isNews);
        StopAnim();
        if (!isNews)
            return;
        save.SaveUnLockBigLevelAnim(stage);

        // Not on this object, which is still inactive when a won run returns to the lobby.
        unlock = CoroutineCtr.Instance.StartRoutine(Unlock());
    }

    public void PlayAnim() => Rewind(playing: true);

    public void StopAnim() => Rewind(playing: false);

    protected override void OnDestroyed() => unlock?.Stop();

    private void Rewind(bool playing)
    {
        lockAnim.Play(UnlockState);
        lockAnim.Enabled = playing;
    }

    private IEnumerator Unlock()
    {
        yield return BeforeUnlocking;
        PlayAnim();
        yield return Unlocking;
        lockObjUI.SetActive(false);
    }
}

/*
 * Shows the run's figures, which come in through public setters and two bus events, and sends the
 * joystick's moves out through GameUIResponse. OnInit wires the events, buttons and stick and
 * publishes the window as Hud, which Panel_Magnet uses. Each frame OnUpdate forwards the stick and
 * plays the hurt flash, and OnLateUpdate then puts the life bar at the hero's feet. SetBossLayout
 * swaps clock, wave and experience for the boss bar, and the wave banner runs on one cached
 * sequence that HideBanner stops.
 */
namespace Holdout.Game.Screens;

/// <summary>The run's HUD. The battle pushes its values here; the joystick goes the other way.</summary>
[UIResPath("UI/Prefabs/Panel_Game/Panel_Game")]
public sealed class Panel_Game : Mox_AWindow
{
    private const float FirstPulseSecond = 5;
    private const float PulseSeconds = 0.3f;
    private const float PulseScale = 1.5f;
    private const float BannerFade = 0.5f;
    private const float NotchHeight = 88;

    private static readonly Vector2 LifeBarOffset = new(-5, -25);

    public Joystick? m_JoyStick;
    public Transform waveTransform = null!;
    public Label nowLevelText = null!;
    public Button pasueButton = null!;
    public Transform countDownTransform = null!;
    public Label countDownText = null!;
    public Picture countDownWarning = null!;
    public Transform experienceBar = null!;
    public Picture experienceImage = null!;
    public Label levelText = null!;
    public Picture lifeBar = null!;
    public Picture lifeBarFill = null!;
    public Transform? player;
    public Transform bossBar = null!;
    public Picture bossBarFill = null!;
    public Label killNumText = null!;
    public Label goldNumText = null!;
    public Picture hurtBackGround = null!;
    public Curve hurtBackGround_Curve = null!;

    /// <summary>Seconds since the last hurt; negative before the first.</summary>
    public float hurtBackGround_time = -1;

    public WaveStartLoader waveStartLoader = null!;
    public UiRect topRect = null!;
    public UiRect topRightRect = null!;
    public Button magnetButton = null!;

    private Tween? sequence;
    /// <summary>
    /// Held in a field because the cached sequence is built once: its closure reads the newest
    /// callback here, not the one from the first wave.
    /// </summary>
    private Action? onBannerEnd;

    /// <summary>The HUD, which exists from start-up on.</summary>
    public static Panel_Game Hud { get; private set; } = null!;

    public void SetTimeText(float s)
    {
        countDownText.Text = s.ToText();
        // At 6 seconds only the text changes; at 5 and below each call also pulses the label and
        // the warning.
        if (s > FirstPulseSecond)
            return;
        countDownText.Transform.LocalScale = new Vector2(PulseScale);
        countDownText.Transform.TweenScale(1, PulseSeconds);
        countDownWarning.SetAlpha(1);
        countDownWarning.TweenAlpha(0, PulseSeconds).Eased(Ease.CubicIn);
    }

    public void SetWaveText(string s) => nowLevelText.Text = s;

    public void SetExperienceImage(float v) => experienceImage.Fill = v;

    public void RefreshLevelText() => levelText.Text = LevelController.Instance.level.ToText();

    public void SetLifeBar(float maxLife, float nowLife) => lifeBarFill.Fill = nowLife / maxLife;

    /// <summary>What the life bar covers around the hero's feet, in the units of the world that a camera shows.</summary>
    public Rect LifeBarExtent(Camera gameCamera)
    {
        // The bar hangs by its pivot at an offset from his feet; the UI's world and the map's differ in scale alone.
        var bar = lifeBar.UiRect;
        // TransformNormal scales the offset into the UI's world but ignores the canvas's position,
        // which must not count for an offset.
        var hang = bar.Parent is { } canvas ? Vector2.TransformNormal(LifeBarOffset, canvas.World) : LifeBarOffset;
        // The ratio of the camera sizes turns UI lengths into map lengths: with a game camera of
        // 10 and a UI camera of 5, a UI length of 2 covers 4 on the map.
        var toMap = Matrix3x2.CreateScale(gameCamera.Size / UIManager.Instance.uiCamera!.currentCamera.Size);
        // The bar's own translation gives way to the offset, so the result is relative to the
        // hero's feet and does not depend on where the bar hangs now.
        return bar.Rect.Transformed(bar.World with { Translation = hang } * toMap);
    }

    /// <summary>
    /// Despite the names this is a part and its whole: 50 and 200 fill a quarter of the bar.
    /// </summary>
    public void SetBossBar(float min, float max) => bossBarFill.Fill = min / max;

    /// <summary>
    /// Zero starts the flash in OnUpdate; a hurt during a flash starts it over.
    /// </summary>
    public void TriggerHurtBackGround() => hurtBackGround_time = 0;

    public void ShowBossLifeBar()
    {
        bossBarFill.Fill = 1;
        SetBossLayout(true);
    }

    public void HideBossBar() => SetBossLayout(false);

    public void SetScorecard() =>
        (goldNumText.Text, killNumText.Text) = (GamePlayingDataController.Instance.GoldValue.ToText(), GamePlayingDataController.Instance.KillValue.ToText());

    public void ResetRecordedValue() => goldNumText.Text = killNumText.Text = "0";

    public void HideMagnetButton() => magnetButton.SetShown(false);

    /// <summary>Shows the coming wave's banner and then calls back, unless the run is left first.</summary>
    public void ShowWaveStartPanel(Action callBack)
    {
        onBannerEnd = callBack;
        waveStartLoader.tip.Text = "Wave {0} Start!".Localized(WaveController.Instance.WaveNum);
        waveStartLoader.SetShown(true);
        // Built for the first banner only: 0.5 seconds in, 0.5 held and 0.5 out, so the callback
        // comes after about 1.5 seconds.
        sequence ??= new Sequence().Append(waveStartLoader.canvasGroup.TweenAlpha(1, BannerFade)).AppendPause(BannerFade)
            .Append(waveStartLoader.canvasGroup.TweenAlpha(0, BannerFade)).Then(() =>
            {
                onBannerEnd?.Invoke();
                HideBanner();
            });
        sequence.Restart();
    }

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Normal);

    protected override void OnInit()
    {
        EventNameDataBase.Panel_Game_SetTimeText.Listen<float>(SetTimeText);
        EventNameDataBase.Panel_Game_SetWaveText.Listen<string>(SetWaveText);
        EventNameDataBase.WaveStart.Listen(HideBossBar);
        EventNameDataBase.LevelEnd.Listen(HideBanner);
        GameResponse.OnSetPlayerMoveEnable += OnPlayerMoveEnable;
        m_JoyStick?.Pressed += OnJoystickPressed;
        m_JoyStick?.Released += OnJoystickReleased;
        OnClick(pasueButton, () =>
        {
            // Leaving from the pause window now would throw away a stage that is already won.
            if (WaveController.Instance.IsVictoryPending)
                return;
            UIManager.Instance.ShowWindow<Panel_Pause>();
            Log.Info("点击了暂停");
        });
        OnClick(magnetButton, () => UIManager.Instance.ShowWindow<Panel_Magnet>());
        HideBanner();
        ResetRecordedValue();
        Hud = this;
    }

    protected override void OnInitEnd()
    {
        if (!GameUtil.IsiPhoneX_New())
            return;
        // The shift is taken from the current position, so it must run only once; a second run
        // would move the bars by 176 in all.
        topRect.AnchoredPosition -= new Vector2(0, NotchHeight);
        topRightRect.AnchoredPosition -= new Vector2(0, NotchHeight);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        HideBossBar();
        // The magnet lasts for the run, so a HUD that is shown again leaves the offer out once it
        // has been taken.
        magnetButton.SetShown(!GamePlayingDataController.Instance.isWaveMagnet);
    }

    protected override void OnUpdate()
    {
        if (m_JoyStick is { Axes: var axes } && axes != Vector2.Zero)
            GameUIResponse.OnPlayerMove?.Invoke(axes.X, axes.Y);
        if (hurtBackGround_time < 0)
            return;
        // Evaluated before the time advances, so that the curve's value at zero gets its frame.
        hurtBackGround.SetAlpha(hurtBackGround_Curve.Evaluate(hurtBackGround_time));
        hurtBackGround_time += Clock.Delta;
    }

    // After the hero's step, so that the bar does not trail him by a frame.
    protected override void OnLateUpdate()
    {
        if (player is null)
            return;
        // Screen space links the two cameras: the hero's map position becomes a screen point and
        // then a position in the UI's world.
        var tempPos = PlayerCamController.Instance.mGameCamera.WorldToScreen(player.Position);
        lifeBar.Transform.Position = UIManager.Instance.uiCamera!.currentCamera.ScreenToWorld(tempPos);
        // Added after the position is set, because that assignment would overwrite it, and in
        // local units, as LifeBarExtent assumes.
        lifeBar.Transform.LocalPosition += LifeBarOffset;
    }

    private static void OnJoystickReleased()
    {
        if (PlayerController.APlayerController.IsCanMove)
            GameUIResponse.OnPlayerEndMove?.Invoke();
    }

    /// <summary>
    /// A press while the hero may not move switches the stick off, until OnSetPlayerMoveEnable
    /// turns it on again.
    /// </summary>
    private void OnJoystickPressed()
    {
        if (PlayerController.APlayerController.IsCanMove)
            GameUIResponse.OnPlayerBeginMove?.Invoke();
        else
            OnPlayerMoveEnable(false);
    }

    private void OnPlayerMoveEnable(bool active)
    {
        // Recentring drops the axes still held, so OnUpdate sends no more moves from a drag that
        // is cut short.
        m_JoyStick?.Recenter();
        m_JoyStick?.Enabled = active;
    }

    private void HideBanner()
    {
        sequence?.Kill();
        waveStartLoader.SetShown(false);
    }

    private void SetBossLayout(bool boss)
    {
        countDownTransform.Object.SetActive(!boss);
        experienceBar.Object.SetActive(!boss);
        waveTransform.Object.SetActive(!boss);
        bossBar.Object.SetActive(boss);
    }
}

namespace Holdout.Game.Screens;

/// <summary>Which counter of the currency bar is meant.</summary>
public enum FixedBoardInfoType
{
    Coin,
    Power,
    All,
}

/// <summary>The coin and energy bar over the lobby. It regenerates energy, and catches up on the time it was not shown.</summary>
[UIResPath("UI/Prefabs/Panel_FixedBoard/Panel_FixedBoard")]
public sealed partial class Panel_FixedBoard : Mox_AWindow
{
    /// <summary>Seconds to a point of energy.</summary>
    public const int oneStepSecond = 600;

    // The countdown and the calendar tick out of step, so they may differ by this much without either being wrong.
    private const int ToleratedDrift = 2;

    public UiRect coinPointRoot = null!;
    public UiRect powerPointRoot = null!;
    public Label coinText = null!;
    public Label powerText = null!;
    public Label recoverTimeText = null!;
    public Button addCoinBtn = null!;
    public Button addPowerBtn = null!;

    private readonly Wait oneSecondReal = Wait.RealSeconds(1);
    private bool isRuningRecoverTimeTick;
    private Routine? StartRecoverPowerTimeTick_Coroutine;

    private static GameSaveController Save => GameSaveController.Instance;

    /// <summary>Seconds since the running period began, by the calendar; 0 when none runs.</summary>
    private static long Elapsed =>
        GameUtil.GetCurrentTimestamp() - GameUtil.ParseTimestamp(Save.GData.beginPowerRecoverTime) ?? 0;

    public void AddPower() => Save.Power++;

    public void SubPower() => Save.Power--;

    public void OnUpdateFixedBoardInfo(FixedBoardInfoType type)
    {
        if (!Object.IsActiveInScene)
            return;
        if (type != FixedBoardInfoType.Power)
            coinText.Text = Save.Gold.ToText();
        if (type != FixedBoardInfoType.Coin)
            powerText.Text = Save.Power.ToText();
        if (Save.Power >= GameData.FullPower)
        {
            StartRecoverPowerTimeTick_Coroutine?.Stop();
            ResetRecoverPowerTimeTick();
        }
        else if (!isRuningRecoverTimeTick)
        {
            ResumeRecovery();
        }
    }

    public IEnumerator StartRecoverPowerTimeTick(int second)
    {
        isRuningRecoverTimeTick = true;
        for (; second > 0; second--)
        {
            // The device slept, or its clock was set: the calendar has the last word.
            if (Math.Abs(oneStepSecond - Elapsed - second) > ToleratedDrift)
            {
                ResumeRecovery();
                yield break;
            }

            recoverTimeText.Text = GameUtil.sec_to_hms(second);
            yield return oneSecondReal;
        }

        ResetRecoverPowerTimeTick();
        AddPower();
    }

    public void ResetRecoverPowerTimeTick()
    {
        isRuningRecoverTimeTick = false;
        Save.GData.beginPowerRecoverTime = "";
        recoverTimeText.SetShown(false);
    }

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Board);

    protected override void OnInit()
    {
        MakeFlyers(coinRes, coinResObjs, CoinFlyers);
        MakeFlyers(powerRes, powerResObjs, PowerFlyers);
        GameResponse.OnUpdateFixedBoardInfo += OnUpdateFixedBoardInfo;
        GameResponse.OnFixedBoardFly += OnFixedBoardFly;
        OnClick(addCoinBtn, OpenShop);
        OnClick(addPowerBtn, OpenShop);
    }

    protected override void OnInitEnd()
    {
        coinPointRoot.AnchoredPosition -= Notch.Inset;
        powerPointRoot.AnchoredPosition -= Notch.Inset;
    }

    protected override void OnAfterShow(Mox_WindowParam? showData) => OnUpdateFixedBoardInfo(FixedBoardInfoType.All);

    protected override void OnAfterHide(Mox_WindowParam? hideData)
    {
        isRuningRecoverTimeTick = false;

        // Hiding ends a flight's routine, which would leave its sprites hanging over the next lobby.
        coinResObjs.ForEach(Park);
        powerResObjs.ForEach(Park);
    }

    protected override void OnDestroyWindow()
    {
        GameResponse.OnUpdateFixedBoardInfo -= OnUpdateFixedBoardInfo;
        GameResponse.OnFixedBoardFly -= OnFixedBoardFly;
    }

    private static void OpenShop() =>
        Panel_GameMainWindow.instance.ChangeSelectPanel(GameMainPanelType.Shop, null, ignoreTween: false, playAnimation: true);

    /// <summary>Grants the periods that have passed and counts down the rest. A start in the future begins anew.</summary>
    private void ResumeRecovery()
    {
        var (points, spent) = Math.DivRem(Math.Max(0, Elapsed), oneStepSecond);
        StartRecoverPowerTimeTick_Coroutine?.Stop();
        isRuningRecoverTimeTick = false;
        Save.GData.beginPowerRecoverTime = (GameUtil.GetCurrentTimestamp() - spent).ToText();
        recoverTimeText.SetShown(true);

        // The setter's notification comes back here with less than a period left, or clears the period at the cap.
        if (points > 0)
            Save.Power = (int)Math.Min(GameData.FullPower, Save.Power + points);
        else
            StartRecoverPowerTimeTick_Coroutine = StartRoutine(StartRecoverPowerTimeTick(oneStepSecond - (int)spent));
    }
}

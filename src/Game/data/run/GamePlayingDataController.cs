namespace Holdout.Game.Data;

/// <summary>The current run's counters. Setting one refreshes the HUD.</summary>
public sealed class GamePlayingDataController : SceneSingleton<GamePlayingDataController>
{
    /// <summary>The magnet was earned: the experience circle stays at its widest for the rest of the run.</summary>
    public bool isWaveMagnet;

    private float exvalue;
    private int goldValue;
    private int killValue;

    public float Exvalue { get => exvalue; set => Record(ref exvalue, value); }
    public int GoldValue { get => goldValue; set => Record(ref goldValue, value); }
    public int KillValue { get => killValue; set => Record(ref killValue, value); }

    public static void SetUIRecordedData() => Panel_Game.Hud.SetScorecard();

    public void ResetData()
    {
        Exvalue = 0;
        (isWaveMagnet, goldValue, killValue) = (false, 0, 0);
        Panel_Game.Hud.ResetRecordedValue();
        PlayerController.APlayerController.SetPickUpRange();
    }

    protected override void OnInit()
    {
        EventNameDataBase.LevelStart.Listen(ResetData);
        EventNameDataBase.LevelEnd.Listen(ResetData);
    }

    private static void Record<T>(ref T counter, T value)
    {
        counter = value;
        SetUIRecordedData();
    }
}

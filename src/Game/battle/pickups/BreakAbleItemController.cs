namespace Holdout.Game.Battle;

/// <summary>Spreads a stage's boxes over its seconds by a roll each second.</summary>
public sealed class BreakAbleItemController : SceneSingleton<BreakAbleItemController>
{
    public float waveSecondAll;
    public float secondPercent;
    public int boxCount;

    public void Refresh()
    {
        boxCount = 0;
        waveSecondAll = WaveController.Instance.StageWaves.Sum(BoxSeconds);
        var boxes = ConfigController.Instance.GetBreakAbleItemConfig().waveSpawnMaxNum;
        secondPercent = waveSecondAll > 0 ? boxes / waveSecondAll : 0;
    }

    public void SpawnBreakAbleItem_SecondPercent()
    {
        if (!Utils.LuckDraw(secondPercent))
            return;
        boxCount++;
        MonsterSpawn.Instance.InstantiateMonster_BreakAbleItem();
    }

    protected override void OnInit() => EventNameDataBase.LevelStart.Listen(Refresh);

    // A wave too short for boxes must not take seconds away from the others.
    private static int BoxSeconds(SingleWaveConfig wave) => Math.Max(0, wave.countDownTime - WaveController.LastBoxSecond);
}

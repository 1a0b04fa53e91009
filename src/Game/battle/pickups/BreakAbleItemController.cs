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
        waveSecondAll = WaveController.Instance.StageWaves.Sum(wave => wave.countDownTime - WaveController.LastBoxSecond);
        secondPercent = ConfigController.Instance.GetBreakAbleItemConfig().waveSpawnMaxNum / waveSecondAll;
    }

    public void SpawnBreakAbleItem_SecondPercent()
    {
        if (!Utils.LuckDraw(secondPercent))
            return;
        boxCount++;
        MonsterSpawn.Instance.InstantiateMonster_BreakAbleItem();
    }

    protected override void OnInit() => EventNameDataBase.LevelStart.Listen(Refresh);
}

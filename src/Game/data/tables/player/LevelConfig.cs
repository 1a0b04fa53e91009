namespace Holdout.Game.Data;

/// <summary>The experience that completes each level of a run.</summary>
public sealed class LevelConfig : ConfigTable
{
    public required List<SingleLevel> levelConfig;

    public override void Process() => Index(levelConfig, row => row.levelNum);

    public float GetLevelExperience(int n)
    {
        var row = levelConfig.Find(it => it.levelNum == n);
        if (row is null)
            Log.Warning("等级表中未找到对应经验");
        return row?.experience ?? 0;
    }

    /// <summary>For designers: numbers the rows from 1.</summary>
    public void CountNum()
    {
        foreach (var (index, row) in levelConfig.Index())
            row.levelNum = index + 1;
    }
}

public sealed class SingleLevel
{
    public int levelNum;
    public float experience;
}

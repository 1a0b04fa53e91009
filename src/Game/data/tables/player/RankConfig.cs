using System.Text.Json.Serialization;

namespace Holdout.Game.Data;

/// <summary>The lobby's ranks, their bonuses, and the ways to rank experience.</summary>
public sealed class RankConfig : ConfigTable
{
    public bool isAutoResetRankLevel;
    [JsonIgnore] public PlayerDataConfig replyConfig_PlayerDataConfig = null!;
    public required RankUpgrade_Experience goldUpfgrade;
    public required RankUpgrade_Experience adUpfgrade;
    // This and the other growth percents feed only the designers' calculator, which fills the rows.
    [Optional] public int experienceStart;
    [Optional] public int experienceStartGrowthPercent;

    /// <summary>The percent of a rank's experience that an hour away gives.</summary>
    public int offlineexperiencePercent;

    [Optional] public int lifeGrowthPerPercent;
    [Optional] public int attackValueGrowthPercent;
    [Optional] public int revertGrowthPercent;
    public required List<SingleRankUpgrade> rankUpgradeList;

    public int HighestRank => rankUpgradeList.Count;

    public override void Validate(ConfigController tables)
    {
        replyConfig_PlayerDataConfig = tables.GetPlayerDataConfig();
        Require(rankUpgradeList.Count > 0, "there is no rank");
        foreach (var (index, row) in rankUpgradeList.Index())
            Require(row.levelNum == index + 1 && row.experience > 0, $"row {index + 1} needs that levelNum and some experience");
    }

    public SingleRankUpgrade? GetRankData(int levelNum)
    {
        var row = rankUpgradeList.Find(it => it.levelNum == levelNum);
        if (row is null)
            Log.Warning("获取不到对应levelNum的数据");
        return row;
    }

    /// <summary>For designers: derives every rank's numbers from the growth percentages.</summary>
    public void CountValue()
    {
        var player = replyConfig_PlayerDataConfig;
        foreach (var (i, row) in rankUpgradeList.Index())
        {
            row.levelNum = i + 1;
            row.lifeValue = (int)Math.Ceiling(Grown(player.maxlife, lifeGrowthPerPercent, i) - player.maxlife);
            row.attackValue = (int)Math.Ceiling(Grown(player.attack, attackValueGrowthPercent, i) - player.attack);
            row.revertValue = MathF.Floor((Grown(player.revert, revertGrowthPercent, i) - player.revert) * 100) / 100;
            row.experience = (int)Grown(experienceStart, experienceStartGrowthPercent, i);
        }
    }

    private static float Grown(float start, int percent, int steps) => (float)(start * Math.Pow(1 + percent * 0.01, steps));
}

public sealed class SingleRankUpgrade
{
    public int levelNum;
    public int lifeValue;
    public int attackValue;
    public float revertValue;

    /// <summary>What it takes to leave this rank.</summary>
    public int experience;

    public Sprite? sprite;
    public required string text;
}

public sealed record RankUpgrade_Experience(int exValue, int exPercent, float mul, int needGold)
{
    /// <summary>What one use grants at a rank that takes <paramref name="experience"/>.</summary>
    public int Offer(int experience) => (int)((experience * exPercent / 100f + exValue) * mul);
}

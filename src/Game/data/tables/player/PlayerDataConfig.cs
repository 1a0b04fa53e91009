namespace Holdout.Game.Data;

/// <summary>The hero's base stats. One card adds a stat's growth value plus its growth percent of the base.</summary>
public sealed class PlayerDataConfig : ConfigTable
{
    public float maxlife;
    public float lifeGrowth_Value;
    public float lifeGrowth_Percent;
    public float pickRange;
    public float pickRangeGrowth_Value;
    public float pickRangeGrowth_Percent;
    public float maxMoveSpeed;
    public float maxMoveSpeedGrowth_Value;
    public float maxMoveSpeedGrowth_Percent;
    public float dodge;
    public float dodgeGrowth_Value;
    public float dodgeGrowth_Percent;

    /// <summary>Percent of the maximum life regained each second.</summary>
    public float revert;

    public float revertGrowth_Value;
    public float revertGrowth_Percent;
    public float attack;

    public float GrowthStep(PlayerGrowType type)
    {
        var (start, value, percent) = Growth(type);
        return start * percent * 0.01f + value;
    }

    /// <summary>The number that a stat's card shows; null for none.</summary>
    public string? GetDetial(PlayerGrowType type) =>
        (type == PlayerGrowType.闪避 ? dodgeGrowth_Value : Growth(type).Percent) is var shown and not 0 ? shown.ToText() : null;

    private (float Start, float Value, float Percent) Growth(PlayerGrowType type) => type switch
    {
        PlayerGrowType.血量 => (maxlife, lifeGrowth_Value, lifeGrowth_Percent),
        PlayerGrowType.拾取范围 => (pickRange, pickRangeGrowth_Value, pickRangeGrowth_Percent),
        PlayerGrowType.移动速度 => (maxMoveSpeed, maxMoveSpeedGrowth_Value, maxMoveSpeedGrowth_Percent),
        PlayerGrowType.闪避 => (dodge, dodgeGrowth_Value, dodgeGrowth_Percent),
        PlayerGrowType.血量回复 => (revert, revertGrowth_Value, revertGrowth_Percent),
        _ => default,
    };
}

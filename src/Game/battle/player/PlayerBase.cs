/*
 * Keeps the hero's stats as running totals: ResetLevel rebuilds them from the table and the rank,
 * PlayerDataGrow adds a card's step and counts its level, and SetPickUpRange copies the range to
 * the trigger circles. ResetLevel runs on creation and again at LevelStart, so growth from cards
 * ends there. Healing goes through AddlayerLife, which caps it and updates the HUD, while
 * LifeRevert, which PlayerController calls each frame, heals about once a second.
 */
namespace Holdout.Game.Battle;

public interface IPlayerLevelGrow
{
    void PlayerDataGrow(PlayerGrowType type);
}

/// <summary>The hero's stats: the table's base values, the rank's bonuses and the growth from cards.</summary>
public class PlayerBase : Component, IPlayerLevelGrow
{
    private const float MagnetRadius = 50;

    public float maxlife;
    public int maxlife_Level;
    public float nowlife;
    public float pickRange;
    public int pickRange_Level;
    public CircleTrigger pickCollider = null!;
    public CircleTrigger pickExpCollider = null!;
    public float maxMoveSpeed;
    public int maxMoveSpeed_Level;
    public float speedMul = 1;

    /// <summary>In percent.</summary>
    public float dodge;

    public int dodge_Level;

    /// <summary>Percent of <see cref="maxlife"/> healed each second.</summary>
    public float revert;

    public int revert_Level;
    public float attackValue;

    private PlayerDataConfig playerDataConfig = null!;
    private RankConfig rankConfig = null!;
    private float revertTimer;

    public void ResetLevel()
    {
        var rank = rankConfig.GetRankData(Panel_RankWindow.Instance.RankLevel)!;
        nowlife = maxlife = playerDataConfig.maxlife + rank.lifeValue;
        (pickRange, maxMoveSpeed, dodge) = (playerDataConfig.pickRange, playerDataConfig.maxMoveSpeed, playerDataConfig.dodge);
        revert = playerDataConfig.revert + rank.revertValue;
        attackValue = playerDataConfig.attack + rank.attackValue;
        maxlife_Level = pickRange_Level = maxMoveSpeed_Level = dodge_Level = revert_Level = 0;
    }

    public virtual void PlayerDataGrow(PlayerGrowType type)
    {
        var step = playerDataConfig.GrowthStep(type);
        switch (type)
        {
            // Only the ceiling rises and nowlife stays: 80 of 100 with a step of 20 becomes 80 of
            // 120.
            case PlayerGrowType.血量: (maxlife, maxlife_Level) = (maxlife + step, maxlife_Level + 1); break;
            case PlayerGrowType.拾取范围: (pickRange, pickRange_Level) = (pickRange + step, pickRange_Level + 1); break;
            case PlayerGrowType.移动速度: (maxMoveSpeed, maxMoveSpeed_Level) = (maxMoveSpeed + step, maxMoveSpeed_Level + 1); break;
            case PlayerGrowType.闪避: (dodge, dodge_Level) = (dodge + step, dodge_Level + 1); break;
            case PlayerGrowType.血量回复: (revert, revert_Level) = (revert + step, revert_Level + 1); break;
        }

        SetPickUpRange();
    }

    public int GetLevel(PlayerGrowType type) => type switch
    {
        PlayerGrowType.血量 => maxlife_Level,
        PlayerGrowType.拾取范围 => pickRange_Level,
        PlayerGrowType.移动速度 => maxMoveSpeed_Level,
        PlayerGrowType.闪避 => dodge_Level,
        PlayerGrowType.血量回复 => revert_Level,
        _ => 0,
    };

    public void SetPickUpRange()
    {
        pickCollider.Radius = pickRange;
        // While the wave magnet is on, the experience circle keeps its radius; without this check,
        // any card would shrink it back to pickRange.
        if (!GamePlayingDataController.Instance.isWaveMagnet)
            pickExpCollider.Radius = pickRange;
    }

    public void SetExpPickRangeMax() => pickExpCollider.Radius = MagnetRadius;

    /// <summary>Heals up to the maximum, or takes life for a negative amount.</summary>
    public virtual void AddlayerLife(float now)
    {
        // There is no floor: a hit can take nowlife below 0, and PlayerController.OnHurt treats 0
        // or less as defeat.
        nowlife = Math.Min(maxlife, nowlife + now);
        Panel_Game.Hud.SetLifeBar(maxlife, nowlife);
    }

    /// <summary>
    /// Math.Min cuts the infinity down to maxlife, so this fills his life whatever it was.
    /// </summary>
    public void ReplyPlayerLife() => AddlayerLife(float.PositiveInfinity);

    protected void LifeRevert()
    {
        if (revertTimer > 0)
        {
            revertTimer -= Clock.Delta;
            return;
        }

        // With maxlife 200 and revert 1.5 this heals 3. The first call heals at once, and later
        // ones wait for the timer to run down from 1.
        AddlayerLife(maxlife * revert / 100);
        revertTimer = 1;
    }

    protected override void OnCreate()
    {
        // Whichever of this and the run counters hears the event first, the circles end up at the reset range.
        EventNameDataBase.LevelStart.Listen(ResetLevel);
        EventNameDataBase.LevelStart.Listen(SetPickUpRange);
        // Both configs must be set before ResetLevel reads them, and ResetLevel must run before
        // SetPickUpRange, which reads pickRange.
        playerDataConfig = ConfigController.Instance.GetPlayerDataConfig();
        rankConfig = ConfigController.Instance.GetRankConfig();
        ResetLevel();
        SetPickUpRange();
    }
}

namespace Holdout.Game.Framework;

/// <summary>The events of the bus. Those without a comment carry no arguments.</summary>
public enum EventNameDataBase
{
    /// <summary>Seconds (float).</summary>
    Panel_Game_SetTimeText,

    /// <summary>Text.</summary>
    Panel_Game_SetWaveText,

    /// <summary>Value (float), world position, critical (bool).</summary>
    Panel_Message_ShowHurtValue,

    /// <summary>Value (float), world position, colour.</summary>
    Panel_Message_ShowHurtValue_Custom,

    /// <summary>Text, world position, colour.</summary>
    Panel_Message_ShowHurtValue_Custom_String,
    Monster_SetDeath,
    Item_Goods_Gather,
    AllObjectRecycle,
    AllObjectRecycle_OnlyEx,
    WaveStart,
    WaveEnd,
    LevelStart,
    LevelEnd,
    upGrade,
}

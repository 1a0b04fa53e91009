namespace Holdout.Game.Battle;

/// <summary>The sorting layers, back to front: ground, ground effects, pickups, actors, bullets, effects, numbers.</summary>
public enum GameSortLayerType
{
    None,
    地面层,
    地面特效层,
    地面物品层,
    人物层,
    子弹层,
    场景特效层,
    飘字,
}

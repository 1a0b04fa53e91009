namespace Holdout.Game.Services;

/// <summary>What the player opened or tapped. The numbers are what analytics receives.</summary>
public enum BtnClickType
{
    页面_战斗 = 1,
    页面_军衔 = 2,
    页面_军衔_金币升级 = 3,
    页面_军衔离线 = 4,
    页面_训练手册 = 5,
    页面_训练手册_升级 = 6,
    页面_商店 = 7,
    商店_购买 = 8,
    商店_金币获取 = 9,
    商店_体力获取 = 10,
    商店_金币兑换体力 = 11,
    战斗页面_三选一 = 12,
    战斗页面_失败 = 13,
    战斗页面_磁铁 = 14,
}

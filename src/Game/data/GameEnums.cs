namespace Holdout.Game.Data;

/// <summary>The five stages.</summary>
public enum WaveType
{
    GrassLand,
    Desert,
    Downtown,
    Jungle,
    Egypt,
}

/// <summary>
/// Pistol, shotgun, SMG, sniper rifle, flamethrower, its backpack, rocket launcher, m16, crossbow, gatling, fire bottle,
/// land mine. The names double as text keys.
/// </summary>
public enum WeaponType
{
    手枪,
    霰弹枪,
    SMG,
    狙击枪,
    喷火器,
    喷火器背包,
    火箭炮,
    m16,
    弩,
    加特林,
    燃烧瓶,
    地雷,
}

/// <summary>The stats that cards raise: life, pick-up range, move speed, dodge, regeneration.</summary>
public enum PlayerGrowType
{
    血量,
    拾取范围,
    移动速度,
    闪避,
    血量回复,
}

public enum BulletType
{
    Normal,
    Fire,
    Rocket,
    Pistol,
    SMG,
    ShotGun,
    MSR,
    CrossBow,
    Gatling,
}

public enum ThrowType
{
    Bottle,
    Mines,
    LandFire,
}

/// <summary>What a training skill raises. It is the designer's label; the weapons go by the skill's id.</summary>
public enum GainType
{
    增加基础攻击力,
    增加暴击率,
    增加暴击伤害,
    增加反弹额外攻击力,
    增加弹射次数,
    增加穿透额外攻击力,
    增加穿透次数,
    减少穿透衰减,
    增加溅射范围,
    增加溅射伤害,
    增加燃烧伤害,
    减少燃烧伤害周期,
    增加子弹数量,
    增加伤害时间,
    增加击退距离,
}

/// <summary>Non-consumable, consumable, subscription.</summary>
public enum IAPType
{
    一次性购买,
    消耗型,
    订阅,
}

public enum Units
{
    number,
    percent,
}

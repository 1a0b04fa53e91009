/*
 * Numbers the training rows for WeaponBase.Gain, which looks them up by value, so inserting or
 * reordering names changes which row is read.
 */
namespace Holdout.Game.Battle;

/// <summary>The ids of the training table's rows.</summary>
public enum TrainingSkill
{
    PistolRicochetDamage = 1,
    PistolRicochets,
    SmgCriticalChance,
    SmgCriticalDamage,
    ShotgunKnockBack,
    SniperPierces,
    SniperPierceDamage,
    RocketRange,
    RocketDamage,
    BurnDamage,
    BurnInterval,
    CrossbowRicochetDamage,
    CrossbowBolts,
    GatlingPierces,
    Bottles,
    BottleSeconds,
}

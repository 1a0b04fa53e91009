namespace Holdout.Game.Battle;

/// <summary>What a bullet does on a hit besides damage. Strike is piercing, KickBack a ricochet, FetchBlood life steal.</summary>
[Flags]
public enum WeaponEffType
{
    None = 0,
    KnockBack = 1,
    Strike = 4,
    FetchBlood = 8,
    KickBack = 16,
    Dizzy = 32,
    Split = 64,
    Fire = 128,
    Explosion = 256,
}

/// <summary>Turns a shot's flags into components on its bullet, triggers them after a hit and clears them.</summary>
public static class WeaponEffHelper
{
    private static readonly Dictionary<SceneObject, WeaponEffType> totalEffDict = [];

    // They are triggered in this order too.
    private static readonly (WeaponEffType Flag, Func<WeaponEffBase> Make)[] Effects =
    [
        (WeaponEffType.KnockBack, () => new Weapon_KnockBackEff()),
        (WeaponEffType.Strike, () => new Weapon_StrikeEff()),
        (WeaponEffType.KickBack, () => new Weapon_KickBackEff()),
        (WeaponEffType.Dizzy, () => new Weapon_DizzyEff()),
        (WeaponEffType.Split, () => new Weapon_SplitEff()),
        (WeaponEffType.FetchBlood, () => new Weapon_FetchBloodEff()),
        (WeaponEffType.Fire, () => new Weapon_FireEff()),
        (WeaponEffType.Explosion, () => new Weapon_ExplosionEff()),
    ];

    public static void AddEff(SceneObject target, WeaponEffType weaponEff)
    {
        totalEffDict[target] = totalEffDict.GetValueOrDefault(target) | weaponEff;
        foreach (var (flag, make) in Effects)
            if ((weaponEff & flag) != 0)
                target.Add(make());
    }

    public static bool IsContainEff(SceneObject target, WeaponEffType targetEff) =>
        totalEffDict.TryGetValue(target, out var flags) && (flags & targetEff) == targetEff;

    public static void TryTriggerEff(AttackDataRuntime attackData)
    {
        // The last pierce recycles the bullet, and the effects after it must still act on this hit.
        var effects = MoxListPool<WeaponEffBase>.Pop();
        attackData.attacker?.GetAll(effects);
        foreach (var effect in effects)
            effect.TriggerEff(attackData);
        MoxListPool<WeaponEffBase>.Push(effects);
    }

    public static void TryClearEff(SceneObject attacker)
    {
        totalEffDict.Remove(attacker);
        foreach (var component in attacker.Components)
            (component as WeaponEffBase)?.Clear();
    }
}

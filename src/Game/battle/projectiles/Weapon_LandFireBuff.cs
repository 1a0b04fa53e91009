/*
 * Burns on the ground for a whole number of seconds and sets alight the monsters that touch it.
 * Throw sets the size and the time and starts BurnDown, which counts secondCount down and then
 * recycles the patch. The contact methods share hurtObjs, which holds when each touching monster
 * was last tried.
 */
namespace Holdout.Game.Battle;

/// <summary>A burning patch of ground. It sets monsters alight for as long as it has left to burn.</summary>
public sealed class Weapon_LandFireBuff : ThrowBaseObj
{
    private const float CheckSeconds = 1;

    public CircleTrigger trigger = null!;

    private readonly Dictionary<MonsterBase, double> hurtObjs = [];
    private int secondCount;

    public override void Throw(ThrowData_Runtime _data)
    {
        base.Throw(_data);
        // The fraction is dropped: 3.7 burns for 3 seconds, and anything below 1 is recycled as
        // soon as BurnDown runs.
        secondCount = (int)_data.second;
        Transform.LocalScale = new Vector2(_data.attackRange);
        if (secondCount > 0)
            GameEffController.Instance.PlayParticleEff("ps_火_06", _data.origin, secondCount, GameSortLayerType.地面特效层)
                ?.Transform.LocalScale *= _data.attackRange;
        StartRoutine(BurnDown());
    }

    protected override void OnDisabled() => hurtObjs.Clear();

    protected override void OnContactBegin(Trigger other)
    {
        if (other.Get<MonsterBase>() is { } monster)
            Ignite(monster);
    }

    protected override void OnContactStay(Trigger other)
    {
        if (other.Get<MonsterBase>() is { } monster
            && hurtObjs.TryGetValue(monster, out var last) && Clock.Now - last >= CheckSeconds)
            Ignite(monster);
    }

    protected override void OnContactEnd(Trigger other)
    {
        if (other.Get<MonsterBase>() is { } monster)
            hurtObjs.Remove(monster);
    }

    private void Ignite(MonsterBase monster)
    {
        // The time is noted even if the monster can't be ignited, so the next try waits for
        // CheckSeconds either way.
        hurtObjs[monster] = Clock.Now;
        // The burn lasts as long as the patch has left: stepping in with 2 of 5 seconds to go
        // passes on 2.
        if (Weapon_FireBuff.CanIgnite(monster))
            Weapon_FireEff.TransferBurns(monster, mThrowData.attackValue, secondCount, mThrowData.criticalChance,
                mThrowData.criticalDamage, 1);
    }

    private IEnumerator BurnDown()
    {
        for (; secondCount > 0; secondCount--)
            yield return Utils.Coroutines.waiteSecond1;
        Recycle();
    }
}

namespace Holdout.Game.Enemies;

public enum ToxinType
{
    flyToxin,
    staticToxin,
}

/// <summary>Poison that is spat along its right axis, or left on the spot.</summary>
public sealed class MonsterToxin : ToxinBase
{
    private float dirMax;
    private float dir;

    /// <summary>Leaves a puddle where a monster stands, as strong as the monster's touch.</summary>
    public static void LeaveUnder(MonsterBase monster, float seconds)
    {
        var toxin = ObjectPoolController.Instance.GetMonsterToxin();
        toxin.Transform.PlaceAt(monster.Transform);
        toxin.SetData(monster.AttackValueNow, 0, seconds, ToxinType.staticToxin);
    }

    public void SetData(float _attackValue, float dis, float time, ToxinType toxinType)
    {
        Prepare(_attackValue, time);
        (dirMax, dir) = (dis, 0);
        if (toxinType == ToxinType.staticToxin)
            ShootStaticToxin();
        else
            ShootFlyToxin();
    }

    public void ShootStaticToxin() => Spread();

    protected override bool Advance()
    {
        var step = speed * Clock.Delta;
        Transform.Position += Transform.Right * step;
        dir += step;
        return dir > dirMax;
    }

    protected override void ReturnToPool() => ObjectPoolController.Instance.RecycleMonsterToxin(this);
}

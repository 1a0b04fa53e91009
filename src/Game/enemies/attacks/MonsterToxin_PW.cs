namespace Holdout.Game.Enemies;

/// <summary>The poison that the wizard lobs in an arc.</summary>
public sealed class MonsterToxin_PW : ToxinBase
{
    private const float LandingDistance = 0.5f;

    private Vector2 aim;
    private Curve animationCurve = null!;
    private float hight;
    private Vector2 dir;
    private float moveDis;
    private float disStart;

    /// <summary>The curve is the rising speed over the flight, so it must average 0 for the poison to land on its aim.</summary>
    public void SetData(float _attackValue, Curve _animationCurve, float _hight, Vector2 _aim, float _speed, float time)
    {
        Prepare(_attackValue, time);
        (animationCurve, hight, aim, speed, moveDis) = (_animationCurve, _hight, _aim, _speed, 0);
        disStart = Vector2.Distance(Transform.Position, aim);
        dir = (aim - Transform.Position).Normalized();
        ShootFlyToxin();
    }

    protected override bool Advance()
    {
        moveDis += speed * Clock.Delta;
        var temp = Transform.Position + dir * (speed * Clock.Delta);
        temp.Y += animationCurve.Evaluate(moveDis / disStart) * hight * Clock.Delta;
        Transform.Position = temp;
        return disStart - moveDis < LandingDistance;
    }

    protected override void ReturnToPool() => ObjectPoolController.Instance.RecycleMonsterToxin_PW(this);
}

namespace Holdout.Game.Enemies;

/// <summary>A single beam that follows its target while it aims, and shoots again and again until it is turned off.</summary>
public sealed class Laster : LaserBase
{
    public Transform LasterSelf = null!;

    /// <summary>Its vertical scale is the beam's width.</summary>
    public Transform lasterScaler = null!;

    public LasterAttackCheck lasterAttackCheck = null!;
    public Transform gunImg = null!;

    private Transform aim = null!;

    public void SetData(Transform _aim, Action? callBack)
    {
        aim = _aim;
        SetCallBack(callBack);
    }

    public void SetData(Transform _aim, Action? callBack, float _aimTime, float _waitTime, float attackValue)
    {
        SetData(_aim, callBack);
        SetTimes(_aimTime, _waitTime);
        lasterAttackCheck.SetData(attackValue);
    }

    /// <summary>-1 turns the gun's picture over, so that it is upright when it points left.</summary>
    public void ImgAdjustment(int adjust) => gunImg.LocalScale = gunImg.LocalScale with { Y = adjust };

    protected override void SetBeamsShown(bool shown) => LasterSelf.Object.SetActive(shown);

    protected override void SetFiring(bool isFiring) => SetFiring(lasterAttackCheck, lasterScaler, isFiring);

    protected override void Aim() => LasterSelf.Right = aim.Position - LasterSelf.Position;
}

/*
 * Sets up LaserBase's shot for a list of beams: SetData must come before TurnOn, as it supplies
 * the times and the damage, and the base then shows and fires the beams together.
 */
namespace Holdout.Game.Enemies;

/// <summary>Several fixed beams that shoot once together. Each of them can hurt.</summary>
public sealed class LaserMesh : LaserBase
{
    public List<LasterAttackCheck> laserAttackCheckList = [];

    public void SetData(Action? callBack, float _aimTime, float _waitTime, float attackValue)
    {
        SetCallBack(callBack);
        SetTimes(_aimTime, _waitTime);
        foreach (var beam in laserAttackCheckList)
            beam.SetData(attackValue);
    }

    protected override void SetBeamsShown(bool shown)
    {
        foreach (var beam in laserAttackCheckList)
            beam.Object.SetActive(shown);
    }

    protected override void SetFiring(bool isFiring)
    {
        foreach (var beam in laserAttackCheckList)
            SetFiring(beam, beam.Transform, isFiring);
    }

    /// <summary>
    /// Ends the loop after one shot. Fire still runs the callback, as it goes on to its next yield.
    /// </summary>
    protected override void OnShotEnded() => TurnOff();
}

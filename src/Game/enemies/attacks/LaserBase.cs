namespace Holdout.Game.Enemies;

/// <summary>A laser's shot: thin and harmless while it aims and waits, then wide and hurting for half a second.</summary>
public abstract class LaserBase : Component
{
    private static readonly Wait Firing = Wait.Seconds(0.5f);

    public float yScaleAim;
    public float yScaleShoot;

    private float aimShootTime;
    private float readyWaitTime;
    private Action? finishCallBack;

    public bool isRuning { get; private set; }

    /// <summary>Starts a shot from its beginning, whatever was under way.</summary>
    public void TurnOn()
    {
        TurnOff();
        isRuning = true;
        SetBeamsShown(true);
        StartRoutine(Fire());
    }

    public void TurnOff()
    {
        isRuning = false;
        StopRoutines();
        SetBeamsShown(false);
    }

    /// <summary>The first callback given stays for the life of the laser.</summary>
    protected void SetCallBack(Action? callBack) => finishCallBack ??= callBack;

    protected void SetTimes(float aimTime, float waitTime) => (aimShootTime, readyWaitTime) = (aimTime, waitTime);

    protected void SetFiring(LasterAttackCheck beam, Transform scaler, bool isFiring)
    {
        scaler.LocalScale = scaler.LocalScale with { Y = isFiring ? yScaleShoot : yScaleAim };
        if (isFiring)
            beam.EnableLaster();
        else
            beam.DisableLaster();
    }

    protected abstract void SetBeamsShown(bool shown);

    protected abstract void SetFiring(bool isFiring);

    protected virtual void Aim() { }

    protected virtual void OnShotEnded() { }

    private IEnumerator Fire()
    {
        SetFiring(false);
        while (isRuning)
        {
            for (var timer = aimShootTime; timer > 0; timer -= Clock.Delta)
            {
                Aim();
                yield return null;
            }

            yield return Wait.Seconds(readyWaitTime);
            SetFiring(true);
            yield return Firing;

            SetFiring(false);
            OnShotEnded();
            finishCallBack?.Invoke();
            yield return null;
        }
    }
}

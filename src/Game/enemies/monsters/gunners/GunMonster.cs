namespace Holdout.Game.Enemies;

/// <summary>A monster that keeps closing in while it shoots. It changes colour for a moment before every shot.</summary>
public abstract class GunMonster : StatefulMonster<GunMonster>
{
    private const float WindUpSeconds = 0.8f;
    private const float FadeSpeed = 3;

    public Monster_ShooterGun shooterGun = null!;
    public float shootDistance;
    public float shootCoolTimeMax;

    private float shootCoolTimer;

    /// <summary>Counts the cool-down, and starts a shot when it is over.</summary>
    public bool CheckShootCool()
    {
        if (shootCoolTimer > 0)
        {
            shootCoolTimer -= Clock.Delta;
            return false;
        }

        shootCoolTimer = shootCoolTimeMax;
        StartShot();
        return true;
    }

    public void Shoot() => CheckShootCool();

    public virtual void Aim() => shooterGun.AimAtPlayer();

    public override void Recycle()
    {
        base.Recycle();
        SetAngryState(0);
    }

    protected void StartShot() => StartRoutine(WindUpAndFire());

    /// <summary>The end of the wind-up, which comes even if the monster has just died.</summary>
    protected abstract void Fire();

    private IEnumerator WindUpAndFire()
    {
        var anger = 0f;
        while (anger < WindUpSeconds)
        {
            SetAngryState(anger += Clock.Delta);
            yield return null;
        }

        Fire();
        while (anger > 0)
        {
            SetAngryState(anger -= FadeSpeed * Clock.Delta);
            yield return null;
        }
    }
}

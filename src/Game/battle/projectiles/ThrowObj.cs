/*
 * Carries a thrown bottle along an arc and turns it into a burning patch. Throw turns the
 * direction by a random amount and splits the speed into its two parts, OnFrame moves the bottle,
 * and Break launches the patch through ThrowController and recycles the bottle.
 */
namespace Holdout.Game.Battle;

/// <summary>The fire bottle: it spins through an arc and breaks into a burning patch.</summary>
public sealed class ThrowObj : ThrowBaseObj
{
    private const int MostTurn = 20;
    private const float EarliestBreak = 1.5f;
    private const float LatestBreak = 4;
    private const float SpinSeconds = 2;

    private static readonly SoundCue BreakSound = new(1, "bottlebroken");

    public float throwSpeed = 20;
    public float gravitySpeed = 45;

    private Tween? rotateAnim;
    private Vector2 shootDir;
    private float runtime_throwSpeedX_V0;
    private float runtime_throwSpeedY_VO;

    public override void Throw(ThrowData_Runtime _data)
    {
        base.Throw(_data);
        shootDir = _data.shootDir.Rotated(Rng.Range(-MostTurn, MostTurn)).Normalized();
        (runtime_throwSpeedX_V0, runtime_throwSpeedY_VO) = (shootDir.X * throwSpeed, shootDir.Y * throwSpeed);
        (rotateAnim ??= Transform.TweenRotation(360, SpinSeconds).Looping()).Restart();
    }

    protected override void OnFrame()
    {
        // The limit is drawn anew each frame: no bottle breaks before 1.5 seconds, at 2 seconds
        // the chance is about 20% a frame, and past 4 it is certain. None breaks while time stands
        // still.
        if (moveTotalTime >= Rng.Range(EarliestBreak, LatestBreak) && Clock.Delta > 0)
        {
            Break();
            return;
        }

        moveTotalTime += Clock.Delta;
        // Thrown straight up at 20 with a gravitySpeed of 45, the bottle rises at 20 - 22.5t, so
        // it turns after about 0.89 seconds.
        var runtime_throwSpeedY = runtime_throwSpeedY_VO - moveTotalTime * gravitySpeed / 2;
        Transform.Position += new Vector2(runtime_throwSpeedX_V0, runtime_throwSpeedY) * Clock.Delta;
    }

    protected override void OnDisabled() => rotateAnim?.Kill();

    private void Break()
    {
        // The bottle's record is in use until Recycle below, so the patch is sure to get a
        // different one.
        var (bottle, patch) = (mThrowData, ThrowController.Instance.GetFreeThrowData());
        patch.Init(ThrowType.LandFire, bottle.weaponLevel, Transform.Position, Vector2.UnitY, 0, bottle.criticalDamage,
            bottle.criticalChance);

        // The bottle's attack already holds the hero's.
        (patch.second, patch.attackRange, patch.attackValue) = (bottle.second, bottle.attackRange, bottle.attackValue);
        ThrowController.Instance.Throw(patch, bottle.weaponLevel);
        BreakSound.Play();
        Recycle();
    }
}

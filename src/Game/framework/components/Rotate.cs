namespace Holdout.Game.Framework;

/// <summary>Spins its object about the vertical axis, on scaled time.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    /// <summary>Y is the turn about the vertical axis and Z the turn in the plane.</summary>
    public Vector3 angle;

    protected override void OnFirstFrame() => angle = new Vector3(0, Transform.Yaw, Transform.Rotation);

    protected override void OnFrame()
    {
        angle.Y += DegreesPerSecond * Clock.Delta;
        (Transform.Yaw, Transform.Rotation) = (angle.Y, angle.Z);
    }
}

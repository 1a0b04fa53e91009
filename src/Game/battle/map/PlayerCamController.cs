namespace Holdout.Game.Battle;

/// <summary>Makes the game camera trail its target without looking past the map's edge.</summary>
public sealed class PlayerCamController : SceneSingleton<PlayerCamController>
{
    public float MoveSpeed = 10;
    public Transform? Target;

    /// <summary>The scene's main camera, unless another is set.</summary>
    public Camera mGameCamera = null!;

    private float mCameraWidth;
    private float mCameraHeight;

    public Vector2 CheckLimit(float x, float y) =>
        MapController.Instance.Confine(new Vector2(x, y),
            new Rect(-mCameraWidth / 2, -mCameraHeight / 2, mCameraWidth, mCameraHeight));

    protected override void OnInit()
    {
        mGameCamera ??= Camera.Main!;
        mCameraHeight = 2 * mGameCamera.Size;
        mCameraWidth = mCameraHeight * Display.Width / Display.Height;
    }

    protected override void OnLateFrame()
    {
        if (Target is null)
            return;
        var next = Vector2.Lerp(mGameCamera.Transform.Position, Target.Position, Maths.Clamp01(Clock.Delta * MoveSpeed));
        mGameCamera.Transform.Position = CheckLimit(next.X, next.Y);
    }
}

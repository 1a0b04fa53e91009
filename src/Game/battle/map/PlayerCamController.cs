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

    /// <summary>How far down from the top of the view the HUD's top bars and buttons reach, in world units.</summary>
    private float mHudHeight;

    public Vector2 CheckLimit(float x, float y) =>
        MapController.Instance.Confine(new Vector2(x, y),
            new Rect(-mCameraWidth / 2, -mCameraHeight / 2, mCameraWidth, mCameraHeight - mHudHeight));

    protected override void OnInit()
    {
        mGameCamera ??= Camera.Main!;
        mCameraHeight = 2 * mGameCamera.Size;
        mCameraWidth = mCameraHeight * Display.Width / Display.Height;
        mHudHeight = mCameraHeight * HudTopShare();
    }

    protected override void OnLateFrame()
    {
        if (Target is null)
            return;
        var next = Vector2.Lerp(mGameCamera.Transform.Position, Target.Position, Maths.Clamp01(Clock.Delta * MoveSpeed));
        mGameCamera.Transform.Position = CheckLimit(next.X, next.Y);
    }

    /// <summary>
    /// The share of the screen's height, from its top, down to the lowest thing that the HUD's top can show: the boss bar
    /// and the magnet button among them, whether they are shown now or not, so that the limit never moves in a run.
    /// </summary>
    private static float HudTopShare()
    {
        var (hud, ui) = (Panel_Game.Hud, UIManager.Instance.uiCamera!.currentCamera);
        var lowest = (float)Display.Height;
        foreach (var top in (ReadOnlySpan<UiRect>)[hud.topRect, hud.topRightRect])
            foreach (var graphic in top.Object.GetAllInChildren(new List<Graphic>(), includeInactive: true))
                lowest = Math.Min(lowest, ui.WorldToScreen(graphic.UiRect.WorldBounds.Min).Y);
        return 1 - lowest / Display.Height;
    }
}

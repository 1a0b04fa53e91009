namespace Holdout.Game.Battle;

/// <summary>
/// Makes the game camera trail its target, and look past the map's edges only as far as he needs to be seen whole.
/// </summary>
public sealed class PlayerCamController : SceneSingleton<PlayerCamController>
{
    /// <summary>What is kept between all that is drawn of him and the window's edge or the HUD, in world units.</summary>
    private const float Margin = 0.5f;

    public float MoveSpeed = 10;
    public Transform? Target;

    /// <summary>The scene's main camera, unless another is set.</summary>
    public Camera mGameCamera = null!;

    private float mCameraWidth;
    private float mCameraHeight;

    /// <summary>
    /// The part of the view, around its middle, that must stay over the map. Past each edge of the map the camera may
    /// look as far as he can be drawn past it, with his weapons, and as the HUD covers there, with a margin, so that at
    /// every edge he is seen whole: below the HUD's top, above the joystick where it rests and inside the window's sides.
    /// </summary>
    private Rect mOverMap;

    public Vector2 CheckLimit(float x, float y) => MapController.Instance.Confine(new Vector2(x, y), mOverMap);

    protected override void OnInit()
    {
        mGameCamera ??= Camera.Main!;
        mCameraHeight = 2 * mGameCamera.Size;
        mCameraWidth = mCameraHeight * Display.Width / Display.Height;
        var (hudTop, hudBottom) = HudShares();
        var hero = PlayerController.APlayerController;
        var (footprint, outline) = (hero.Footprint(), hero.Outline());
        var below = footprint.Min - outline.Min + new Vector2(Margin, Margin + mCameraHeight * hudBottom);
        var above = outline.Max - footprint.Max + new Vector2(Margin, Margin + mCameraHeight * hudTop);
        var half = new Vector2(mCameraWidth, mCameraHeight) / 2;
        mOverMap = Rect.Between(below - half, half - above);
    }

    protected override void OnLateFrame()
    {
        if (Target is null)
            return;
        var next = Vector2.Lerp(mGameCamera.Transform.Position, Target.Position, Maths.Clamp01(Clock.Delta * MoveSpeed));
        mGameCamera.Transform.Position = CheckLimit(next.X, next.Y);
    }

    /// <summary>
    /// The shares of the screen's height that the HUD covers: from its top down to the lowest thing that the HUD's top can
    /// show, the boss bar and the magnet button among them, whether they are shown now or not, and from its bottom up to
    /// the joystick where it rests, which is where the thumb goes. So the limits never move in a run.
    /// </summary>
    private static (float Top, float Bottom) HudShares()
    {
        var (hud, ui) = (Panel_Game.Hud, UIManager.Instance.uiCamera!.currentCamera);
        var (lowest, highest) = ((float)Display.Height, 0f);
        foreach (var top in (ReadOnlySpan<UiRect>)[hud.topRect, hud.topRightRect])
            foreach (var graphic in top.Object.GetAllInChildren(new List<Graphic>(), includeInactive: true))
                lowest = Math.Min(lowest, ui.WorldToScreen(graphic.UiRect.WorldBounds.Min).Y);
        if (hud.m_JoyStick is { Ring: var ring })
            foreach (var graphic in ring.Object.GetAllInChildren(new List<Graphic>(), includeInactive: true))
                highest = Math.Max(highest, ui.WorldToScreen(graphic.UiRect.WorldBounds.Max).Y);
        return (1 - lowest / Display.Height, highest / Display.Height);
    }
}

/*
 * Builds tween sequences for opening, closing, sliding and flying interface objects, and runs the
 * caller's callback when they finish. The pop-up recipes set a starting look, then animate scale
 * together with an optional fade group or mask; InsertIfAny lets them leave out the parts that are
 * missing. The slides share Slide, and the three flights share Fly, differing only in the function
 * that supplies the inner points of the path. No state is kept between calls, so a recipe takes
 * the object's current scale or position as its starting point.
 */
namespace Holdout.Game.UI;

/// <summary>The windows' stock animations. The four pop-up recipes ignore the time scale.</summary>
public static class Mox_TweenTool
{
    private const float MaskAlpha = 0.6f;
    private const float PopSeconds = 0.25f;
    private const float FadeInSeconds = 0.21f;
    private const float FadeOutDelay = 0.08f;
    private const float BounceSeconds = 0.05f;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Added to both axes, not multiplied: a resting scale of 1 peaks at 1.1, and one of 2 at 2.1.
    /// </summary>
    private static readonly Vector2 Bounce = new(0.1f);

    public static void PopupOpen(Transform bg, Action? onComplete) => PopupOpen(bg, null, MaskAlpha, onComplete);

    /// <summary>
    /// The pop-up always ends at scale 1, whatever its scale was before. BackOut carries it
    /// slightly past 1 on the way, while the fades finish a little earlier, at 0.21 of 0.25
    /// seconds.
    /// </summary>
    public static void PopupOpen(Transform bg, Graphic? bgMask, float bgMaskAlpha, Action? onComplete)
    {
        var group = bg.Object.Get<FadeGroup>();
        bg.LocalScale = new Vector2(0.7f);
        group?.Alpha = 0;
        bgMask.SetAlpha(0);
        new Sequence().Insert(0, bg.TweenScale(1, PopSeconds).Eased(Ease.BackOut))
            .InsertIfAny(0, group?.TweenAlpha(1, FadeInSeconds).Eased(Ease.CubicOut))
            .InsertIfAny(0, bgMask?.TweenAlpha(bgMaskAlpha, FadeInSeconds).Eased(Ease.CubicOut))
            .Unscaled().Then(onComplete);
    }

    public static void PopupClose(Transform bg, Action? onComplete) => PopupClose(bg, null, onComplete);

    /// <summary>
    /// The fades start at 0.08 and last 0.17 seconds, so they end together with the shrink at 0.25.
    /// A fade group is left at alpha 0, which PopupOpen raises again.
    /// </summary>
    public static void PopupClose(Transform bg, Graphic? bgMask, Action? onComplete) =>
        new Sequence().Insert(0, bg.TweenScale(0.85f, PopSeconds).Eased(Ease.BackIn))
            .InsertIfAny(FadeOutDelay, bg.Object.Get<FadeGroup>()?.TweenAlpha(0, PopSeconds - FadeOutDelay).Eased(Ease.CubicIn))
            .InsertIfAny(FadeOutDelay, bgMask?.TweenAlpha(0, PopSeconds - FadeOutDelay).Eased(Ease.CubicIn))
            .Unscaled().Then(() =>
            {
                // Undoes the shrink to 0.85 before the callback, so that the callback finds the
                // object at full size.
                bg.LocalScale = Vector2.One;
                onComplete?.Invoke();
            });

    public static void PopupOpen2(Transform bg, Action? onComplete) => PopupOpen2(bg, null, onComplete);

    /// <summary>
    /// The scale at the time of the call is taken as the resting size, so it must be read before it
    /// is set to zero, and the object must not be in the middle of another scale tween. From 1 it
    /// grows to 1.1 in 0.25 seconds and settles to 1 in another 0.05.
    /// </summary>
    public static void PopupOpen2(Transform bg, Graphic? bgMask, Action? onComplete)
    {
        var scale = bg.LocalScale;
        bg.Object.SetActive(true);
        bg.LocalScale = Vector2.Zero;
        bgMask.SetAlpha(0);
        new Sequence().Append(bg.TweenScale(scale + Bounce, PopSeconds)).Append(bg.TweenScale(scale, BounceSeconds))
            .InsertIfAny(0, bgMask?.TweenAlpha(MaskAlpha, PopSeconds + BounceSeconds))
            .Unscaled().Then(onComplete);
    }

    public static void PopupClose2(Transform bg, Action? onComplete) => PopupClose2(bg, null, onComplete);

    public static void PopupClose2(Transform bg, Graphic? bgMask, Action? onComplete)
    {
        var scale = bg.LocalScale;
        // The mask waits 0.08 seconds and fades for 0.22, ending with the scale tweens at 0.3.
        new Sequence().Append(bg.TweenScale(scale + Bounce, BounceSeconds)).Append(bg.TweenScale(0, PopSeconds))
            .InsertIfAny(FadeOutDelay, bgMask?.TweenAlpha(0, PopSeconds + BounceSeconds - FadeOutDelay))
            .Unscaled().Then(() =>
            {
                bg.Object.SetActive(false);
                // Puts back the size from before the close; otherwise PopupOpen2 would read zero
                // as the resting scale and open to almost nothing.
                bg.LocalScale = scale;
                onComplete?.Invoke();
            });
    }

    /// <summary>
    /// Starts one canvas width to the right of local X 0 and ends there; the height is not touched.
    /// </summary>
    public static void ScreenRightToCenter(Transform target, Action? onFinish) =>
        Slide(target, GameUtil.GetUICanvasSize().X, 0, onFinish);

    public static void ScreenCenterToRight(Transform target, Action? onFinish) =>
        Slide(target, 0, GameUtil.GetUICanvasSize().X, onFinish);

    /// <summary>Flies a picture along a line that lags in height.</summary>
    public static void DoLocalPathToTargetPos(Transform target, Vector2 targetPos, Ease ease, Action? onFinish) =>
        Fly(target, targetPos, ease, onFinish, (from, step) => Vector2.Lerp(from, targetPos, new Vector2(step / 5f, step / 10f)));

    /// <summary>Flies a picture along an arc that starts to the target's left.</summary>
    public static void DoLocalPathToTargetPos1(Transform target, Vector2 targetPos, Ease ease, Action? onFinish) =>
        Fly(target, targetPos, ease, onFinish, (from, step) => OnArc(from, targetPos, 180 + step / 5f * 90, step));

    /// <summary>Flies a picture along an arc that starts to the target's right.</summary>
    public static void DoLocalPathToTargetPos2(Transform target, Vector2 targetPos, Ease ease, Action? onFinish) =>
        Fly(target, targetPos, ease, onFinish, (from, step) => OnArc(from, targetPos, 360 - step / 5f * 90, step));

    /// <summary>
    /// Both end scales are worked out while the sequence is built, before anything moves, so the
    /// second tween leads back to the starting size. With a scale of 1 and a factor of 1.2 it goes
    /// to 1.2 and back in 0.4 seconds.
    /// </summary>
    public static void DoScaleEffect(Transform target, float scale, Action? onFinish) =>
        new Sequence().Append(target.TweenScale(target.LocalScale * scale, 0.2f))
            .Append(target.TweenScale(target.LocalScale, 0.2f))
            .Then(onFinish);

    /// <summary>
    /// A null tween leaves the sequence as it was, so a chain can go on when the mask, fade group
    /// or picture is absent.
    /// </summary>
    private static Sequence InsertIfAny(this Sequence sequence, float start, Tween? tween) =>
        tween is null ? sequence : sequence.Insert(start, tween);

    private static void Slide(Transform target, float from, float to, Action? onFinish)
    {
        target.SetLocalPositionX(from);
        target.TweenLocalX(to, SlideSeconds).Then(onFinish);
    }

    /// <summary>
    /// The arc's centre has the target's X and sinks 10 units below the starting height with each
    /// step; its radius is the horizontal distance to the target. For steps 1 to 3 the left arc
    /// uses 198, 216 and 234 degrees, the right one 342, 324 and 306.
    /// </summary>
    private static Vector2 OnArc(Vector2 from, Vector2 to, float degrees, int step) =>
        new Vector2(to.X, from.Y - 10 * step) + Maths.Direction(degrees) * Math.Abs(to.X - from.X);

    /// <summary>
    /// Calls innerPoint for steps 1 to 3 between the two ends. On the lagging line, step 3 lies 60%
    /// of the way across but only 30% of the way in height.
    /// </summary>
    private static void Fly(Transform target, Vector2 to, Ease ease, Action? onFinish, Func<Vector2, int, Vector2> innerPoint)
    {
        var (from, scale) = (target.LocalPosition, target.LocalScale);
        Vector2[] path = [from, innerPoint(from, 1), innerPoint(from, 2), innerPoint(from, 3), to];
        target.LocalScale /= 2;
        // The object grows from half size until 0.2 seconds, then travels until 1.0. Between 0.5
        // and 0.8 it shrinks to 80% and a picture fades to 0.6, and it still looks that way when
        // onFinish runs.
        new Sequence().Append(target.TweenScale(scale, 0.2f))
            .Append(target.TweenLocalPath(path, 0.8f).Eased(ease))
            .Insert(0.5f, target.TweenScale(scale * 0.8f, 0.3f))
            .InsertIfAny(0.5f, target.Object.Get<Picture>()?.TweenAlpha(0.6f, 0.3f))
            .Then(onFinish);
    }
}

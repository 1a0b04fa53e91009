/*
 * Gathers shortcuts for transforms, UI elements, hierarchies and routines. The setters change one
 * coordinate or the alpha and keep the rest, and ExecuteToEnd is what CoroutineInfo uses to finish
 * a routine at once.
 */
namespace Holdout.Game.Framework;

/// <summary>Extension helpers. Each does nothing for a missing target.</summary>
public static partial class MoxMETHODExt
{
    /// <summary>
    /// Assigns a whole changed vector, since Position yields a value whose X can't be set in place.
    /// For a null target the right side isn't evaluated.
    /// </summary>
    public static void SetPositionX(this Transform? target, float x) => target?.Position = target.Position with { X = x };

    public static void SetPositionY(this Transform? target, float y) => target?.Position = target.Position with { Y = y };

    /// <summary>
    /// Position has only X and Y, so Z is kept as Depth.
    /// </summary>
    public static void SetPositionZ(this Transform? target, float z) => target?.Depth = z;

    public static void SetLocalPositionX(this Transform? target, float x) =>
        target?.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Transform? target, float y) =>
        target?.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Transform? target, float z) => target?.LocalDepth = z;

    public static void SetAnchoredPositionX(this UiRect? rect, float x) =>
        rect?.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this UiRect? rect, float y) =>
        rect?.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    /// <summary>
    /// Passes alpha on as given, whereas the Graphic overload limits it to 0 to 1.
    /// </summary>
    public static void SetAlpha(this SpriteRenderer? sprite, float alpha) => sprite?.Color = sprite.Color.WithAlpha(alpha);

    public static void SetAlpha(this Graphic? graphic, float alpha) =>
        graphic?.Color = graphic.Color.WithAlpha(Maths.Clamp01(alpha));

    public static float GetAlpha(this Graphic? graphic) => graphic?.Color.A ?? 0;

    /// <summary>
    /// The picture receives the lookup's result even when that is null, so a failed lookup clears
    /// the old sprite and returns false.
    /// </summary>
    public static bool SetSprite(this Picture? image, string spriteName, string atlasName) =>
        image is not null && (image.Sprite = SpTools.GetSprite(spriteName, atlasName)) is not null;

    /// <summary>Switches the object that a component sits on.</summary>
    public static void SetShown(this Component? component, bool shown) => component?.Object.SetActive(shown);

    public static void CheckIfCanScroll(this ScrollView? view)
    {
        // Content larger than the view on either axis enables scrolling; an exact fit disables it.
        // Without content, Enabled stays as it was.
        if (view?.Content is { Size: var size })
            view.Enabled = size.X > view.UiRect.Size.X || size.Y > view.UiRect.Size.Y;
    }

    /// <summary>
    /// Direct children only, as a new list, so the caller can reparent them while looping. A null
    /// parent gives null.
    /// </summary>
    public static List<Transform>? GetChilds(this Transform? parent, Func<Transform, bool>? predicate = null) =>
        parent?.Children.Where(predicate ?? (_ => true)).ToList();

    /// <summary>
    /// Skip(1) leaves out the parent itself. Results are appended to whatever the list holds.
    /// </summary>
    public static void GetAllChildRecurse(this Transform? parent, List<Transform>? result) =>
        result?.AddRange(parent?.SelfAndDescendants().Skip(1) ?? []);

    /// <summary>Runs a routine, and those it yields, to the end within the call, skipping every wait.</summary>
    public static void ExecuteToEnd(this IEnumerator? routine)
    {
        // Nested routines finish before the outer one advances. An IAssetRequest is passed over
        // rather than stepped, and a routine that never ends would keep this call from returning.
        while (routine is not null && routine.MoveNext())
            if (routine.Current is IEnumerator nested and not IAssetRequest)
                nested.ExecuteToEnd();
    }

    public static T? GetOrAddComponent<T>(this Component? component) where T : Component, new() =>
        component?.Object.GetOrAdd<T>();

    public static void DestroyImmediateComponentIfExist<T>(this Component? component) where T : Component =>
        component?.Get<T>()?.Destroy();

    /// <summary>Has no effect; <see cref="Mox_BtnControl"/> is what locks a button.</summary>
    public static void AddClickInterval(this Button? button, float interval) { }
}

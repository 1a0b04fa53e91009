/*
 * Lets code listen to an object's pointer events by setting a field instead of writing a handler
 * class. A caller fetches the helper with Get and sets the actions it needs; OnPointer then looks
 * up the field for the event's kind through ActionFor and calls it.
 */
namespace Holdout.Game.Screens;

/// <summary>Relays each kind of pointer event on its object to an action of its own.</summary>
public sealed class SpriteClickHelper : PointerHandler
{
    /// <summary>
    /// These are plain delegate fields: = replaces the handlers already set, while += adds to them.
    /// </summary>
    public Action<PointerEvent>? __OnBeginDrag;
    public Action<PointerEvent>? __OnCancel;
    public Action<PointerEvent>? __OnDeselect;
    public Action<PointerEvent>? __OnDrag;
    public Action<PointerEvent>? __OnDrop;
    public Action<PointerEvent>? __OnEndDrag;
    public Action<PointerEvent>? __OnInitializePotentialDrag;
    public Action<PointerEvent>? __OnMove;
    public Action<PointerEvent>? __OnPointerClick;
    public Action<PointerEvent>? __OnPointerDown;
    public Action<PointerEvent>? __OnPointerEnter;
    public Action<PointerEvent>? __OnPointerExit;
    public Action<PointerEvent>? __OnPointerUp;
    public Action<PointerEvent>? __OnScroll;
    public Action<PointerEvent>? __OnSelect;
    public Action<PointerEvent>? __OnSubmit;
    public Action<PointerEvent>? __OnUpdateSelected;

    /// <summary>
    /// Sets every bit, so a kind is asked for even while its action is null, and an action may be
    /// set at any later time.
    /// </summary>
    public override PointerKind Wanted => ~default(PointerKind);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(target))]
    public static SpriteClickHelper? Get(SceneObject? target) => target?.GetOrAdd<SpriteClickHelper>();

    /// <summary>
    /// An event whose field is empty is dropped here without an error.
    /// </summary>
    public override void OnPointer(PointerEvent e) => ActionFor(e.Kind)?.Invoke(e);

    /// <summary>
    /// Reads the field anew for each event, so a replaced action takes effect from the next one.
    /// </summary>
    private Action<PointerEvent>? ActionFor(PointerKind kind) => kind switch
    {
        PointerKind.BeginDrag => __OnBeginDrag,
        PointerKind.Cancel => __OnCancel,
        PointerKind.Deselect => __OnDeselect,
        PointerKind.Drag => __OnDrag,
        PointerKind.Drop => __OnDrop,
        PointerKind.EndDrag => __OnEndDrag,
        PointerKind.PrepareDrag => __OnInitializePotentialDrag,
        PointerKind.Move => __OnMove,
        PointerKind.Click => __OnPointerClick,
        PointerKind.Down => __OnPointerDown,
        PointerKind.Enter => __OnPointerEnter,
        PointerKind.Exit => __OnPointerExit,
        PointerKind.Up => __OnPointerUp,
        PointerKind.Scroll => __OnScroll,
        PointerKind.Select => __OnSelect,
        PointerKind.Submit => __OnSubmit,
        PointerKind.UpdateSelected => __OnUpdateSelected,
        _ => null,
    };
}

/*
 * Does the window manager's work on the object tree: finding or adding components, reparenting,
 * setting layers, numbering sorting orders and adding a backdrop. Stacking treats canvases and
 * Mox_RenderSort components alike: Stacked collects both into one sorted list, which
 * GetTargetMaxPanelDepth reads and SetTargetMinPanelDepth renumbers. The lists borrowed from
 * MoxListPool must not be read after they are pushed back.
 */
using System.Diagnostics.CodeAnalysis;

namespace Holdout.Game.UI;

/// <summary>Searching, parenting, stacking and backdrop helpers of the window manager.</summary>
public static class Mox_UIHelper
{
    private const string BackdropName = "_WindowBg";

    [return: NotNullIfNotNull(nameof(target))]
    public static T? GetOrAddComponent<T>(SceneObject? target) where T : Component, new() => target?.GetOrAdd<T>();

    /// <summary>
    /// A component of a derived class counts as a match. Otherwise the type is built by its
    /// parameterless constructor, so it needs one.
    /// </summary>
    public static Component? GetOrAddComponent(SceneObject? target, Type type) => target is null
        ? null
        : Array.Find(target.Components.ToArray(), it => !it.IsGone && type.IsInstanceOfType(it))
            ?? target.Add((Component)Activator.CreateInstance(type)!);

    public static Transform? FindDeepChild(SceneObject? target, string? childName) =>
        target is null || string.IsNullOrEmpty(childName) ? null : Utils.FindChildInTransform(target.Transform, childName);

    public static T? FindDeepChild<T>(SceneObject? target, string? childName) where T : class =>
        FindDeepChild(target, childName)?.Object.Get<T>();

    public static void AddChildToTarget(Transform? target, Transform? child, bool resetPosition, bool setLayerFromParent)
    {
        if (target is null || child is null)
            return;
        // The parent comes first because the local values set below are relative to it.
        child.SetParent(target);
        if (resetPosition)
            (child.LocalScale, child.LocalPosition, child.LocalRotation) = (Vector2.One, Vector2.Zero, 0);
        if (setLayerFromParent)
            SetLayer(child, target.Object.Layer);
    }

    public static void SetLayer(Transform target, int layer)
    {
        foreach (var transform in target.SelfAndDescendants())
            transform.Object.Layer = layer;
    }

    public static void SetLayer(Transform target, string? layerName)
    {
        // An unknown or null name leaves the layers as they are.
        if (Enum.TryParse<ObjectLayer>(layerName, out var layer))
            SetLayer(target, (int)layer);
    }

    public static Transform? FindUIRoot(SceneObject target) => target.GetInParents<Canvas>()?.Root.Transform;

    public static void GetSortedPanel(SceneObject target, bool includeInactive, List<Canvas> list) =>
        target.GetAllInChildren(list, includeInactive).Sort((a, b) => a.SortingOrder.CompareTo(b.SortingOrder));

    public static SceneObject? GetPanelDepthMaxMin(SceneObject target, bool isMax, bool includeInactive)
    {
        var canvases = MoxListPool<Canvas>.Pop();
        GetSortedPanel(target, includeInactive, canvases);
        // The sort is ascending, so the highest canvas is last; without canvases the result is
        // null.
        var found = isMax ? canvases.LastOrDefault() : canvases.FirstOrDefault();
        MoxListPool<Canvas>.Push(canvases);
        return found?.Object;
    }

    public static void GetRenderOrderObj(
        SceneObject target, bool includeInactive, bool sort, List<Canvas> canvases, List<Mox_RenderSort> others)
    {
        target.GetAllInChildren(canvases, includeInactive);
        target.GetAllInChildren(others, includeInactive);
        if (!sort)
            return;
        // Each list is sorted by itself; merging the two is left to Stacked.
        canvases.Sort((a, b) => a.SortingOrder.CompareTo(b.SortingOrder));
        others.Sort((a, b) => a.sortingOrder.CompareTo(b.sortingOrder));
    }

    /// <summary>-1 when nothing under the object has a sorting order.</summary>
    public static int GetTargetMaxPanelDepth(SceneObject target, bool includeInactive) =>
        Stacked(target, includeInactive).LastOrDefault()?.sortingOrder ?? -1;

    /// <summary>Numbers everything under the object upwards from a depth, keeping its order.</summary>
    public static void SetTargetMinPanelDepth(SceneObject target, int minDepth)
    {
        // Gaps close and ties get separate numbers: orders 3, 3 and 8 from a depth of 20 become
        // 20, 21 and 22. Inactive objects are numbered too, so they fit the stack once activated.
        foreach (var sorted in Stacked(target, includeInactive: true))
            sorted.sortingOrder = minDepth++;
    }

    public static void FillInCanvas(UiRect rect) => rect.Stretch();

    public static SceneObject? AddBgColliderToTarget(SceneObject? target, bool isTransparent, out bool isNew, float alpha)
    {
        var backdrop = FindDeepChild(target, BackdropName)?.Object;
        // A backdrop found by name is returned with isNew false, and a null target gives null with
        // isNew false.
        isNew = backdrop is null && target is not null;
        if (!isNew)
            return backdrop;
        // It goes under the window's lowest canvas, or the target itself if there is none, and
        // then first among its siblings.
        backdrop = (GetPanelDepthMaxMin(target!, isMax: false, includeInactive: true) ?? target!).AddUiChild(BackdropName);
        backdrop.Transform.SiblingIndex = 0;
        backdrop.Add(new Picture { Color = Color.Black.WithAlpha(isTransparent ? 0 : alpha), TakesPointer = true });
        FillInCanvas(backdrop.UiRect);
        return backdrop;
    }

    private static List<Mox_RenderSort> Stacked(SceneObject target, bool includeInactive)
    {
        var (canvases, others) = (MoxListPool<Canvas>.Pop(), MoxListPool<Mox_RenderSort>.Pop());
        GetRenderOrderObj(target, includeInactive, sort: false, canvases, others);
        // ToList must run before the pushes, since the query is lazy and would otherwise read
        // lists that belong to the pool again. OrderBy is stable, so on a tie canvases come before
        // the others.
        var stacked = canvases.Select(it => new CanvasSort(it)).Concat(others).OrderBy(it => it.sortingOrder).ToList();
        MoxListPool<Canvas>.Push(canvases);
        MoxListPool<Mox_RenderSort>.Push(others);
        return stacked;
    }

    private sealed class CanvasSort(Canvas canvas) : Mox_RenderSort
    {
        public int sortingOrder { get => canvas.SortingOrder; set => canvas.SortingOrder = value; }
    }
}

/*
 * Holds the queues and hook lists that components enter as their state changes. Component.Refresh
 * reports through SetListed; a component with a first-frame hook is queued until RunFirstFrames
 * moves it to the per-frame lists. Doom queues destruction, which FinishDestruction carries out.
 */
namespace Holdout.Engine;

/// <summary>A world's root objects, and the lists that decide which hook is called on whom.</summary>
internal sealed class SceneGraph
{
    private readonly List<Component> starting = [];
    private readonly List<Component> doomedComponents = [];
    private readonly List<SceneObject> doomedObjects = [];

    public List<Transform> Roots { get; } = [];
    public HookList FrameHooks { get; } = new(Hook.Frame, static it => ref it.FrameSlot);
    public HookList LateHooks { get; } = new(Hook.LateFrame, static it => ref it.LateSlot);
    public HookList GuiHooks { get; } = new(Hook.DebugGui, static it => ref it.GuiSlot);

    public void SetListed(Component component, bool live, bool started)
    {
        if (component is IAnimated animated)
            World.Current.System<AnimationSystem>().Set(animated, live);
        var hooks = component.Hooks;
        if (live && !started && hooks.FirstFrame)
        {
            // Kept off the per-frame lists until RunFirstFrame calls back with started true.
            starting.Add(component);
            return;
        }

        if (hooks.Frame)
            FrameHooks.Set(component, live);
        if (hooks.LateFrame)
            LateHooks.Set(component, live);
        if (hooks.DebugGui)
            GuiHooks.Set(component, live);
    }

    public void RunFirstFrames()
    {
        // The count is reread, so components queued by a first-frame hook run in this pass too.
        for (var i = 0; i < starting.Count; i++)
            starting[i].RunFirstFrame();
        starting.Clear();
    }

    public void Doom(Component component) => doomedComponents.Add(component);

    public void Doom(SceneObject sceneObject) => doomedObjects.Add(sceneObject);

    public void FinishDestruction()
    {
        // By index, as a hook may doom more components.
        for (var i = 0; i < doomedComponents.Count; i++)
        {
            doomedComponents[i].Call(Hook.Destroyed);
            doomedComponents[i].Object.Remove(doomedComponents[i]);
        }

        doomedComponents.Clear();
        // Unlinked only after the hooks above, which can still walk the tree.
        foreach (var sceneObject in doomedObjects)
            sceneObject.Transform.Unlink();
        doomedObjects.Clear();
    }

    public void Broadcast(Hook hook)
    {
        // FindAll returns a finished list, so a hook may change the tree.
        foreach (var component in Scene.FindAll<Component>())
            component.Call(hook);
    }
}

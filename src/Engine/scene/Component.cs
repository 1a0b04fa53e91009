using System.Collections;

namespace Holdout.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its hooks run in this order: <see cref="OnCreate"/> once, when
/// its object is first active; <see cref="OnEnabled"/>; <see cref="OnFirstFrame"/> once; then each frame the contact
/// hooks, <see cref="OnFrame"/> and <see cref="OnLateFrame"/>; <see cref="OnDisabled"/>; <see cref="OnDestroyed"/>.
/// A failure in a hook is reported and the frame goes on. <see cref="CopiedAttribute"/> tells what a copy receives.
/// </summary>
public abstract class Component
{
    internal int FrameSlot = -1;
    internal int LateSlot = -1;
    internal int GuiSlot = -1;
    internal List<Routine>? Routines;

    [Copied] private bool enabled = true;
    private bool created;
    private bool started;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    /// <summary>The transform of a component that sits on a UI object.</summary>
    public UiRect UiRect => (UiRect)Transform;

    /// <summary>A disabled component gets no per-frame or contact calls, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene, and not destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True from the moment this component or its object is destroyed.</summary>
    public bool IsGone { get; private set; }

    internal HookSet Hooks { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Stops the component at once; it leaves its object at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsGone)
            return;
        MarkGone();
        World.Current.Scene.Doom(this);
    }

    /// <summary>Runs a routine's first step now and the rest as its waits end. Deactivating the object ends it.</summary>
    public Routine StartRoutine(IEnumerator steps, string? name = null) => World.Current.Routines.Start(this, steps, name);

    public void StopRoutines(string name) => RoutineRunner.StopAll(this, name);

    public void StopRoutines() => RoutineRunner.StopAll(this, null);

    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnContactBegin(Trigger other) { }

    protected internal virtual void OnContactStay(Trigger other) { }

    protected internal virtual void OnContactEnd(Trigger other) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnDebugGui() { }

    /// <summary>Runs whichever of the creation, enable and disable hooks the current state calls for.</summary>
    internal void Refresh()
    {
        if (Object is null)
            return;
        if (!created && !IsGone && Object.IsActiveInScene)
        {
            created = true;
            Call(Hook.Create);
        }

        var live = enabled && !IsGone && Object.IsActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        World.Current.Scene.SetListed(this, live, started);
        Call(live ? Hook.Enabled : Hook.Disabled);
    }

    internal void RunFirstFrame()
    {
        if (started || !IsLive)
            return;
        started = true;
        World.Current.Scene.SetListed(this, true, started);
        Call(Hook.FirstFrame);
    }

    internal void MarkGone()
    {
        IsGone = true;
        StopRoutines();
        Refresh();
    }

    internal void Call(Hook hook)
    {
        if (!created)
            return;
        try
        {
            Dispatch(hook);
        }
        catch (Exception failure)
        {
            Log.Uncaught(failure);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.AppPause: OnAppPause(true); break;
            case Hook.AppResume: OnAppPause(false); break;
            case Hook.AppQuit: OnAppQuit(); break;
            case Hook.DebugGui: OnDebugGui(); break;
        }
    }
}

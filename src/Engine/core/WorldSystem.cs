namespace Holdout.Engine;

/// <summary>The stages of a frame, in order.</summary>
public enum Phase
{
    MainThreadQueue,
    Pointer,
    FirstFrame,
    Contacts,
    Frame,
    Routines,
    Tweens,
    Animation,
    LateFrame,
    Destruction,
    Layout,
}

/// <summary>A piece of the engine with work to do every frame. Reach one through <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem
{
    /// <summary>Called for every phase of every frame; a system acts on the phases that concern it.</summary>
    protected internal virtual void Run(Phase phase) { }

    /// <summary>Draws in screen pixels over everything that the cameras drew.</summary>
    protected internal virtual void DrawOverlay(DrawList list) { }
}

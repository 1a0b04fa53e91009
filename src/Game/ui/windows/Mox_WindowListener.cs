/*
 * Gives a subclass empty virtual hooks, so that it overrides just the stages it needs and has no
 * base call to remember. The window property is plain storage: it is null until other code sets
 * it, so check it first.
 */
namespace Holdout.Game.UI;

/// <summary>A window listener whose hooks do nothing until they are overridden.</summary>
public abstract class Mox_WindowListener : Component, Mox_IWindowListener
{
    public Mox_AWindow? window { get; set; }

    public virtual void OnWindowInit() { }

    public virtual void OnWindowInitEnd() { }

    public virtual void OnWindowBeforeShow(Mox_WindowParam? showData) { }

    public virtual void OnWindowShow(Mox_WindowParam? showData) { }

    public virtual void OnWindowAfterShow(Mox_WindowParam? showData) { }

    public virtual void OnWindowBeforeHide(Mox_WindowParam? hideData) { }

    public virtual void OnWindowHide(Mox_WindowParam? hideData) { }

    public virtual void OnWindowAfterHide(Mox_WindowParam? hideData) { }

    public virtual void OnWindowReset(Mox_WindowParam? data) { }
}

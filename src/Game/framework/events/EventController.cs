/*
 * Keeps a list of listeners for each event and calls them when the event is raised. The first
 * listener added fixes the delegate type, and later ones must match it until the list is empty
 * again. TriggerEvent walks a pooled copy of the list and leaves the actual invocation to the
 * function its caller passes in.
 */
namespace Holdout.Game.Framework;

/// <summary>The bus's table of listeners. All listeners of one event share one signature.</summary>
public sealed class EventController
{
    private readonly Dictionary<EventNameDataBase, ListenerList> eventDic = [];

    public int ListenerCount => eventDic.Values.Sum(listeners => listeners.Count);

    public void AddEvent(EventNameDataBase id, Delegate listener)
    {
        if (!eventDic.TryGetValue(id, out var listeners))
            eventDic[id] = listeners = new ListenerList();
        CheckSignature(id, listeners, listener);
        listeners.Add(listener);
    }

    /// <summary>
    /// An unknown event is ignored, but a listener of another type throws while the list has
    /// entries.
    /// </summary>
    public void RemoveEvent(EventNameDataBase id, Delegate listener)
    {
        if (!eventDic.TryGetValue(id, out var listeners))
            return;
        CheckSignature(id, listeners, listener);
        listeners.Remove(listener);
    }

    public void TriggerEvent<TListener, TArguments>(
        EventNameDataBase id, TArguments arguments, Action<TListener, TArguments> call)
        where TListener : Delegate
    {
        if (!eventDic.TryGetValue(id, out var listeners) || listeners.Count == 0)
            return;
        // Types are compared exactly, so an event with Action<object> listeners cannot be raised
        // as Action<string>.
        if (listeners.Signature != typeof(TListener))
        {
            Log.Error(id + "---该事件不存在!");
            return;
        }

        // A listener may recycle its own object, which edits the list under us.
        var snapshot = MoxListPool<Delegate>.Pop();
        // A listener removed during this loop is still called this time; one added during it waits
        // for the next raise.
        listeners.CopyTo(snapshot);
        foreach (var listener in snapshot)
        {
            try
            {
                call((TListener)listener, arguments);
            }
            catch (Exception failure)
            {
                Log.Uncaught(failure);
            }
        }

        // Pushing clears the list, so the pool does not keep the listeners' objects alive.
        MoxListPool<Delegate>.Push(snapshot);
    }

    private static void CheckSignature(EventNameDataBase id, ListenerList listeners, Delegate listener)
    {
        if (listeners.Count > 0 && listeners.Signature != listener.GetType())
            throw new ArgumentException($"{id} takes listeners of type {listeners.Signature}, not {listener.GetType()}.");
    }
}

/*
 * Routes each message to the listeners registered under its type. The ordinary and the global
 * table have the same shape and share Add and Dispatch; MoxEvent.Send enters through SendMessage.
 * A dispatch runs on a copy of the listeners, while the entries themselves are shared, so clearing
 * an entry on removal also reaches dispatches under way.
 */
namespace Holdout.Game.Framework;

/// <summary>Messages by text type. Listeners run by falling priority; global ones come last and can't be removed.</summary>
public sealed class MoxCenter : MoxSingleton<MoxCenter>
{
    private readonly Dictionary<string, List<ListenerInfo>> m_DicMessageEvents = [];
    private readonly Dictionary<string, List<ListenerInfo>> m_DicGlobalMessageEvents = [];
    private readonly List<ListenerInfo> m_DispatchTemp = [];

    public void AddListener(string? messageType, Action<MoxEvent>? dispachEvent, int priority = 0) =>
        Add(m_DicMessageEvents, messageType, dispachEvent, priority);

    public void AddGlobalListener(string? messageType, Action<MoxEvent>? dispachEvent, int priority = 0) =>
        Add(m_DicGlobalMessageEvents, messageType, dispachEvent, priority);

    public void RemoveListener(string? messageType, Action<MoxEvent>? dispachEvent)
    {
        if (messageType is null || !m_DicMessageEvents.TryGetValue(messageType, out var listeners)
            || listeners.Find(it => it.dispachEvent == dispachEvent) is not { } listener)
            return;
        // Taking the entry out of the list is not enough, as a running dispatch may hold it in its
        // copy.
        listener.Clear();
        listeners.Remove(listener);
        // Drops the empty list, so types without listeners do not stay in the table.
        if (listeners.Count == 0)
            m_DicMessageEvents.Remove(messageType);
    }

    public void RemoveAllListener()
    {
        foreach (var listener in m_DicMessageEvents.Values.SelectMany(listeners => listeners))
            listener.Clear();
        m_DicMessageEvents.Clear();
    }

    public void SendMessage(MoxEvent? message)
    {
        if (message is not null)
            DoMessageDispatcher(message.type, message);
    }

    /// <summary>
    /// The listeners are chosen by messageType, not by the message's own type. The global list is
    /// looked up after the ordinary listeners have run, so a global listener they add still gets
    /// this message.
    /// </summary>
    public void DoMessageDispatcher(string messageType, MoxEvent message)
    {
        Dispatch(m_DicMessageEvents.GetValueOrDefault(messageType), message);
        Dispatch(m_DicGlobalMessageEvents.GetValueOrDefault(messageType), message);
    }

    private static void Add(Dictionary<string, List<ListenerInfo>> table, string? type, Action<MoxEvent>? action, int priority)
    {
        if (string.IsNullOrEmpty(type) || action is null)
            return;
        if (!table.TryGetValue(type, out var listeners))
            table[type] = listeners = [];
        // An action already listed is ignored and keeps its first priority. Otherwise it goes
        // behind the last entry of equal or higher priority: adding 3 to 5, 3, 3, 1 finds index 2
        // and inserts at 3. With none found, -1 + 1 puts it first.
        if (!listeners.Exists(it => it.dispachEvent == action))
            listeners.Insert(listeners.FindLastIndex(it => it.priority >= priority) + 1, new ListenerInfo(action, priority));
    }

    // Snapshots are stacked in one list, so a listener may send messages too.
    private void Dispatch(List<ListenerInfo>? listeners, MoxEvent message)
    {
        if (listeners is null)
            return;
        // Marks this dispatch's own segment: with three listeners it takes 0 to 2, and a nested
        // one with two takes 3 and 4 and removes them before returning.
        var (first, count) = (m_DispatchTemp.Count, listeners.Count);
        m_DispatchTemp.AddRange(listeners);
        try
        {
            // Goes by index because nested dispatches grow and shrink the list, which would break
            // an enumerator.
            for (var i = first; i < first + count; i++)
                m_DispatchTemp[i].dispachEvent?.Invoke(message);
        }
        finally
        {
            // Runs even when a listener throws, so the segment does not linger; the exception goes
            // on to the sender.
            m_DispatchTemp.RemoveRange(first, count);
        }
    }

    private sealed class ListenerInfo(Action<MoxEvent> action, int rank)
    {
        public Action<MoxEvent>? dispachEvent = action;
        public int priority = rank;

        /// <summary>A dispatch that has already copied this entry will skip it.</summary>
        public void Clear() => (dispachEvent, priority) = (null, -1);
    }
}

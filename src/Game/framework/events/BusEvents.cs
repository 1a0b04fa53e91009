namespace Holdout.Game.Framework;

/// <summary>The game's one way to the bus: raise an event, listen to it, or stop listening.</summary>
public static class BusEvents
{
    /// <summary>Brings the bus into being, so that managers started after this can listen.</summary>
    public static void Open() => EventDispatcher.Instance.Init();

    public static void Raise(this EventNameDataBase id) => EventDispatcher.Instance.TriggerEvent(id);

    public static void Raise<A, B, C>(this EventNameDataBase id, A a, B b, C c) =>
        EventDispatcher.Instance.TriggerEvent(id, a, b, c);

    public static void Listen(this EventNameDataBase id, Action listener) => EventDispatcher.Instance.AddEvent(id, listener);

    public static void Listen<A>(this EventNameDataBase id, Action<A> listener) =>
        EventDispatcher.Instance.AddEvent(id, listener);

    public static void Listen<A, B, C>(this EventNameDataBase id, Action<A, B, C> listener) =>
        EventDispatcher.Instance.AddEvent(id, listener);

    public static void Ignore(this EventNameDataBase id, Action listener) =>
        EventDispatcher.InstanceNotAutoCreate?.RemoveEvent(id, listener);
}

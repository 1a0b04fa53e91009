namespace Holdout.Game.Framework;

/// <summary>Shorthand for the bus events that carry no arguments.</summary>
public static class BusEvents
{
    public static void Raise(this EventNameDataBase id) => EventDispatcher.Instance.TriggerEvent(id);

    public static void Listen(this EventNameDataBase id, Action listener) => EventDispatcher.Instance.AddEvent(id, listener);

    public static void Ignore(this EventNameDataBase id, Action listener) =>
        EventDispatcher.InstanceNotAutoCreate?.RemoveEvent(id, listener);
}

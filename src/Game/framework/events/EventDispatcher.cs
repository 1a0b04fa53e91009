/*
 * Gives the event table typed methods for up to three arguments. The type arguments make up the
 * event's signature, so adding, removing and raising must agree on them and their order. Each
 * TriggerEvent packs its arguments into one value and passes a static lambda that unpacks them, so
 * raising creates no closure.
 */
namespace Holdout.Game.Framework;

/// <summary>The event bus. Listeners are called in the order they were added, and one's failure does not stop the next.</summary>
public sealed class EventDispatcher : SceneSingleton<EventDispatcher>
{
    /// <summary>
    /// The table belongs to this instance, so another dispatcher would start without listeners.
    /// </summary>
    private readonly EventController ec = new();

    public int ListenerCount => ec.ListenerCount;

    public void AddEvent(EventNameDataBase id, Action listener) => ec.AddEvent(id, listener);

    public void AddEvent<A>(EventNameDataBase id, Action<A> listener) => ec.AddEvent(id, listener);

    public void AddEvent<A, B>(EventNameDataBase id, Action<A, B> listener) => ec.AddEvent(id, listener);

    public void AddEvent<A, B, C>(EventNameDataBase id, Action<A, B, C> listener) => ec.AddEvent(id, listener);

    public void RemoveEvent(EventNameDataBase id, Action listener) => ec.RemoveEvent(id, listener);

    public void RemoveEvent<A>(EventNameDataBase id, Action<A> listener) => ec.RemoveEvent(id, listener);

    public void RemoveEvent<A, B>(EventNameDataBase id, Action<A, B> listener) => ec.RemoveEvent(id, listener);

    public void RemoveEvent<A, B, C>(EventNameDataBase id, Action<A, B, C> listener) => ec.RemoveEvent(id, listener);

    /// <summary>
    /// The controller passes exactly one argument value, so 0 fills the place and the lambda
    /// ignores it.
    /// </summary>
    public void TriggerEvent(EventNameDataBase id) => ec.TriggerEvent(id, 0, static (Action call, int _) => call());

    public void TriggerEvent<A>(EventNameDataBase id, A a) => ec.TriggerEvent(id, a, static (Action<A> call, A it) => call(it));

    public void TriggerEvent<A, B>(EventNameDataBase id, A a, B b) =>
        ec.TriggerEvent(id, (a, b), static (Action<A, B> call, (A, B) it) => call(it.Item1, it.Item2));

    /// <summary>
    /// When the type arguments are inferred, the values decide the signature: passing 1 instead of
    /// 1f looks for Action&lt;int, ...&gt; and does not reach Action&lt;float, ...&gt; listeners.
    /// </summary>
    public void TriggerEvent<A, B, C>(EventNameDataBase id, A a, B b, C c) =>
        ec.TriggerEvent(id, (a, b, c), static (Action<A, B, C> call, (A, B, C) it) => call(it.Item1, it.Item2, it.Item3));
}

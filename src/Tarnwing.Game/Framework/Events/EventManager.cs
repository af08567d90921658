/*
 * Keeps an array of wrapper delegates for each event class, and a lookup from listener to wrapper
 * that refuses duplicates and makes removal possible. DispatchEvent calls the wrappers straight
 * away, while QueueEvent holds an event until Update sends it down the same path. A wrapper must
 * be in both the arrays and the lookup or in neither, so add and remove through AddDelegate and
 * Remove.
 */
namespace Kez.Events;

/// <summary>The event bus: delivers an event at once to the listeners of its exact class, in the order they came.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    public bool LimitQueueProcesing;
    public float QueueProcessTime;

    private readonly Queue<GameEvent> m_eventQueue = new();

    // Each array is replaced rather than changed, which fixes the listeners of a dispatch when it begins.
    private readonly Dictionary<Type, EventDelegate[]> delegates = [];
    private readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];
    private readonly Dictionary<EventDelegate, Delegate> onceLookups = [];

    public delegate void EventDelegate<T>(T e) where T : GameEvent;

    private delegate void EventDelegate(GameEvent e);

    /// <summary>Dispatches over the run's bus, unless it has already shut down.</summary>
    public static void Send(GameEvent e) => Instance?.DispatchEvent(e);

    public void AddListener<T>(EventDelegate<T> listener) where T : GameEvent => AddDelegate(listener);

    public void AddListenerOnce<T>(EventDelegate<T> listener) where T : GameEvent
    {
        // A listener that is already registered gives null here and keeps its standing, so a
        // permanent one doesn't become once-only.
        if (AddDelegate(listener) is { } wrapped)
            onceLookups[wrapped] = listener;
    }

    public void RemoveListener<T>(EventDelegate<T> listener) where T : GameEvent => Remove(typeof(T), listener);

    public bool HasListener<T>(EventDelegate<T> listener) where T : GameEvent => delegateLookup.ContainsKey(listener);

    public void RemoveAll()
    {
        delegates.Clear();
        delegateLookup.Clear();
        onceLookups.Clear();
    }

    public void DispatchEvent(GameEvent e)
    {
        var type = e.GetType();
        if (!delegates.TryGetValue(type, out var listeners))
        {
            Log.Warning($"Event: {type.FullName} has no listeners");
            return;
        }

        foreach (var listener in listeners)
            listener(e);

        // The array is looked up again because a listener may have removed others, or even the
        // last one, which drops the key.
        foreach (var listener in delegates.GetValueOrDefault(type, []))
        {
            if (onceLookups.TryGetValue(listener, out var identity))
                Remove(type, identity);
        }
    }

    public bool QueueEvent(GameEvent e)
    {
        // Listeners are checked now and again on delivery: if they all leave in between, Update
        // drops the event with a warning.
        if (!delegates.ContainsKey(e.GetType()))
        {
            Log.Warning($"EventManager: QueueEvent failed due to no listeners for event: {e.GetType().FullName}");
            return false;
        }

        m_eventQueue.Enqueue(e);
        return true;
    }

    protected override void Update()
    {
        var elapsed = 0f;
        // Without the limit, the queue is drained, including events that listeners add on the way.
        // With it, each event costs one Clock.DeltaTime: at 0.02 and a QueueProcessTime of 0.05,
        // three events go out, since 0.04 is still within the limit and 0.06 is not.
        while (!(LimitQueueProcesing && elapsed > QueueProcessTime) && m_eventQueue.TryDequeue(out var e))
        {
            DispatchEvent(e);
            elapsed += Clock.DeltaTime;
        }
    }

    // Emptied here and not in the quit callback, which other components still use to send their last events.
    protected override void OnDestroy()
    {
        RemoveAll();
        m_eventQueue.Clear();
        // Marks the bus as shut down if this is the run's instance, after which Send does nothing;
        // a destroyed duplicate leaves the real one working.
        base.OnDestroy();
    }

    private EventDelegate? AddDelegate<T>(EventDelegate<T> listener) where T : GameEvent
    {
        // The wrapper gives listeners of different classes one signature. The cast holds because
        // dispatch picks the array by the event's exact class.
        EventDelegate wrapped = e => listener((T)e);
        if (!delegateLookup.TryAdd(listener, wrapped))
            return null;

        delegates[typeof(T)] = [.. delegates.GetValueOrDefault(typeof(T), []), wrapped];
        return wrapped;
    }

    private void Remove(Type type, Delegate identity)
    {
        if (!delegateLookup.Remove(identity, out var wrapped))
            return;

        onceLookups.Remove(wrapped);
        delegates[type] = Array.FindAll(delegates[type], other => other != wrapped);
        // An empty array left behind would still count as having listeners: QueueEvent would
        // accept the event and dispatch would not warn.
        if (delegates[type].Length == 0)
            delegates.Remove(type);
    }
}

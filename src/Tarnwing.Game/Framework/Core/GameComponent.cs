/*
 * Ties bus subscriptions to a component's life: each registration comes with a hook that removes
 * the listener when the component is disabled or destroyed, and once the bus is gone these calls
 * do nothing.
 */
namespace Corvane.Framework;

/// <summary>A component that talks over the bus. Subscribing also arranges the unsubscribing.</summary>
public abstract class GameComponent : Component
{
    private readonly HashSet<Delegate> untilDestroyed = [];

    protected static void Dispatch(GameEvent e) => EventManager.Send(e);

    protected static void StopListening<T>(EventManager.EventDelegate<T> listener) where T : GameEvent =>
        EventManager.Instance?.RemoveListener(listener);

    protected void ListenWhileEnabled<T>(EventManager.EventDelegate<T> listener) where T : GameEvent
    {
        EventManager.Instance?.AddListener(listener);
        WhenDisabled(() => StopListening(listener));
    }

    protected void ListenUntilDestroyed<T>(EventManager.EventDelegate<T> listener) where T : GameEvent
    {
        EventManager.Instance?.AddListener(listener);
        // Equal delegates hash alike, so a method that stops listening and later subscribes again
        // gets no second destroy hook.
        if (untilDestroyed.Add(listener))
            WhenDestroyed(() => StopListening(listener));
    }
}

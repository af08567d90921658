namespace Kez.Events;

/// <summary>Something sent over the bus: a request (Trigger…) or a notice (On…).</summary>
public abstract class GameEvent;

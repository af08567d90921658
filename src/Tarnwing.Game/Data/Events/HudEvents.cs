namespace Corvane.Events;

/// <summary>The badge of one feature changed.</summary>
public sealed class OnNotificationChange(NotificationSystem system, bool active = false, int value = 1) : GameEvent
{
    public readonly NotificationSystem system = system;
    public readonly bool active = active;
    public readonly int value = value;
}

/// <summary>Plays one sound, or stops it.</summary>
public sealed class TriggerAudio(PlayAudioData data, bool mustStop = false) : GameEvent
{
    public readonly PlayAudioData data = data;
    public readonly bool mustStop = mustStop;
}

/// <summary>Shows the floating gain of one tap.</summary>
public sealed class TriggerScClickerAnimation(IdleNumber scGain) : GameEvent
{
    public readonly IdleNumber scGain = scGain;
}

/// <summary>The player chose another amount of levels to buy at once.</summary>
public sealed class TriggerChangeAmountToBuyPart : GameEvent;

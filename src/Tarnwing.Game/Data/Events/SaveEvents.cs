namespace Corvane.Events;

/// <summary>Saving began to fail, fails now for another reason, or works again (no <see cref="Failure"/>).</summary>
public sealed class OnSaveWriteChanged(SaveWriteFailure? failure) : GameEvent
{
    public readonly SaveWriteFailure? Failure = failure;
}

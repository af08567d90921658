namespace Corvane.Framework;

/// <summary>
/// Hurries an orchestrator's frames while the step that it waits on is young: most systems report within a frame or
/// two, and one that waits longer, as for the player's answer, is looked at again in the display's time.
/// </summary>
internal sealed class StartupHurry
{
    private const int HurriedFrames = 8;

    private object? step;
    private int frames;

    /// <summary>In each frame in which the start-up waits on <paramref name="current"/>, or has just seen it done.</summary>
    public void WaitOn(object current, bool isDone = false)
    {
        if (!ReferenceEquals(current, step))
            (step, frames) = (current, 0);
        if (frames++ < HurriedFrames || isDone)
            Clock.Hurry();
    }
}

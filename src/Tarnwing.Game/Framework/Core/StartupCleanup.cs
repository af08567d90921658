namespace Corvane.Framework;

/// <summary>
/// Once the game is first ready to play, gives back to the system the memory that loading used and no longer needs,
/// so that a window left open all day holds no more than it uses.
/// </summary>
public sealed class StartupCleanup : GameComponent
{
    // Long enough for the loading overlay to have faded, so that its last frames don't wait for the collector.
    private const float Delay = 1;

    protected override void OnCreate() => ListenUntilDestroyed<OnEndLoadGameSystems>(CleanUp);

    private void CleanUp(OnEndLoadGameSystems ready)
    {
        StopListening<OnEndLoadGameSystems>(CleanUp);
        After(Delay, () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
    }
}

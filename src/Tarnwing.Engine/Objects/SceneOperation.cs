namespace Tarnwing.Engine;

/// <summary>A load or unload that takes place in the next frame, which follows at once, between its callbacks.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Action work)
    {
        Clock.Hurry();
        Run(work).Forget();
    }

    /// <summary>Raised once, with the failure if there was one.</summary>
    public event Action<Exception?>? Completed;

    private async Task Run(Action work)
    {
        await Clock.Delay(0);
        try
        {
            work();
        }
        catch (Exception failure) when (Completed is not null)
        {
            Completed(failure);
            return;
        }

        Completed?.Invoke(null);
    }
}

namespace Tarnwing.Engine;

/// <summary>Work begun on another thread, for the game's thread to take when it first needs the result.</summary>
public sealed class Ahead<T>(Func<T> work) where T : class
{
    private readonly Task<T> task = Task.Run(work);

    /// <summary>Waits for the work. Null if it failed: the game's thread then does it again, and reports the fault.</summary>
    public T? Take()
    {
        ((Task)task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return task.IsCompletedSuccessfully ? task.Result : null;
    }
}

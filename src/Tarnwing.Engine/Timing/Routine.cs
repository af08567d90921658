namespace Tarnwing.Engine;

/// <summary>A run of steps with waits between them. It ends when its object is deactivated.</summary>
public sealed class Routine
{
    private static readonly RunLocal<List<Routine>> running = new(() => []);

    private readonly SceneObject owner;
    private readonly int ownerLife;
    private readonly IEnumerator<Wait> steps;
    private bool stopped;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        ownerLife = owner.DeactivationCount;
    }

    public bool IsRunning => !stopped && owner.IsActiveInScene && owner.DeactivationCount == ownerLife;

    public void Stop() => stopped = true;

    /// <remarks>
    /// It takes its place among the routines before its first step, so that one begun in that step comes after it,
    /// and sees in each frame what it has done.
    /// </remarks>
    internal Routine Begin()
    {
        running.Value.Add(this);
        if (IsRunning && !Log.Guard(static routine => routine.TakeStep(), this))
            Stop();
        return this;
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        var routines = running.Value;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!Log.Guard(static turn => turn.Routine.Resume(turn.atEndOfFrame), (Routine: routines[i], atEndOfFrame)))
                routines[i].Stop();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool atEndOfFrame)
    {
        if (IsRunning && steps.Current.IsOver(atEndOfFrame))
            TakeStep();
    }

    private void TakeStep()
    {
        if (!steps.MoveNext())
            Stop();
    }
}

/*
 * Starts the main scene's systems in list order, letting each one complete before the next is
 * activated. The announcement of the first load clears the statuses and starts the first system;
 * from then on Update looks each frame for the first incomplete one, until none is left and the
 * end of loading is dispatched. Progress is held in the shared status objects, so a system moves
 * the sequence on by completing its own status.
 */
namespace Corvane.Framework;

/// <summary>Runs the main scene's systems strictly one after another, and the resettable ones again on resume.</summary>
public sealed class GameInitializationController(params ResettableSystemAndStatusPair[] initializationSystems)
    : GameComponent
{
    private readonly StartupHurry hurry = new();
    private bool hasInitialized;

    public bool hasCompleted { get; private set; }

    /// <summary>
    /// Non-resettable systems keep their completed status, so the search passes over them and runs
    /// just the reset ones, still in list order.
    /// </summary>
    public void ResetResettableControllers()
    {
        foreach (var pair in initializationSystems.Where(pair => pair.resettable))
            pair.ResetInitialization();

        hasCompleted = false;

        // Before the scene has been announced there is nothing to run again; its start will run everything.
        if (hasInitialized)
            CheckAllSystemsInitialization();
    }

    protected override void OnCreate() => ListenUntilDestroyed<OnSceneLoaded>(OnSceneLoaded);

    protected override void Update()
    {
        if (hasInitialized && !hasCompleted)
            CheckAllSystemsInitialization();
    }

    private void StartInitialization(SystemAndStatusPair pair)
    {
        // Called again each frame while the same system is pending, so the started flag keeps it
        // from being reset and activated twice.
        if (!pair.status.Data.hasStartedInitialization)
            pair.StartInitialization();

        hurry.WaitOn(pair.status.Data);
    }

    private void OnSceneLoaded(OnSceneLoaded loaded)
    {
        if (loaded.isFirstLoad)
        {
            StartRoutine(DoStart());
            return;
        }

        // Back from a minigame: these systems have had their turn, and only a resume starts any of them again.
        foreach (var pair in initializationSystems)
            pair.status.Complete();
        // Both flags together keep Update idle, yet let a later reset start the sequence.
        hasInitialized = hasCompleted = true;
        Dispatch(new OnEndLoadGameSystems());
    }

    private IEnumerable<Wait> DoStart()
    {
        ResetAllInitializationGroups();
        hasInitialized = true;
        yield return Wait.EndOfFrame;

        // Update may already have run during the wait. A started first system is then left alone,
        // and an empty list that has already completed is not announced twice.
        if (initializationSystems is [var first, ..])
            StartInitialization(first);
        else if (!hasCompleted)
            InitializationCompleted();
    }

    private void ResetAllInitializationGroups()
    {
        foreach (var status in initializationSystems.Select(pair => pair.status.Data))
        {
            status.hasStartedInitialization = false;
            status.hasCompletedInitialization = false;
            status.hasSuccessfullyInitialized = false;
        }
    }

    private void CheckAllSystemsInitialization()
    {
        // One step for each call: the next system starts on a later call, once this one's status
        // is complete.
        if (Array.Find(initializationSystems, pair => !pair.status.Data.hasCompletedInitialization) is { } current)
            StartInitialization(current);
        else
            InitializationCompleted();
    }

    private void InitializationCompleted()
    {
        hasCompleted = true;
        if (!Preferences.Has(Constants.PREFS_SAVE_FIRST_TIME))
        {
            Preferences.SetInt(Constants.PREFS_SAVE_FIRST_TIME, 1);
            Preferences.Save();
        }

        Dispatch(new OnEndLoadGameSystems());
    }
}

/*
 * Takes the groups in order, starting every system of a group together and moving on when all have
 * completed. Update drives this by polling the first incomplete group; the end-of-frame callback
 * in Start merely gives the first group its start if Update has not. When no group is left, the
 * main scene is requested as the first load.
 */
namespace Corvane.Framework;

/// <summary>Runs the loading scene's groups of systems, one group after another, then asks for the main scene.</summary>
public sealed class LoadingInitializationController(params InitializableSystemGroup[] initializationGroups)
    : GameComponent
{
    private readonly StartupHurry hurry = new();
    private bool hasCompleted;

    protected override void Start()
    {
        Dispatch(new TriggerLoadingScreen(doShow: true));
        After(Wait.EndOfFrame, () =>
        {
            // A group that Update has started must not be started again, which would reset its
            // systems' statuses.
            if (initializationGroups is [{ hasStarted: false } first, ..])
            {
                StartGroupInitialization(first);
                hurry.WaitOn(first);
            }
        });
    }

    protected override void Update()
    {
        if (!hasCompleted)
            CheckAllGroupsInitialization();
    }

    private static void StartGroupInitialization(InitializableSystemGroup group)
    {
        group.hasStarted = true;
        group.hasCompleted = false;
        foreach (var pair in group.systems)
            pair.StartInitialization();
    }

    private static void CheckGroupInitialization(InitializableSystemGroup group)
    {
        if (!group.hasStarted)
            StartGroupInitialization(group);
        // A group with no systems completes at once, since All is true for an empty array.
        group.hasCompleted = group.systems.All(pair => pair.status.Data.hasCompletedInitialization);
    }

    private void CheckAllGroupsInitialization()
    {
        if (Array.Find(initializationGroups, group => !group.hasCompleted) is { } current)
        {
            CheckGroupInitialization(current);
            // Passing the completion hurries the next frame even after a long wait, so the
            // following group starts promptly.
            hurry.WaitOn(current, current.hasCompleted);
        }
        else
            InitializationCompleted();
    }

    private void InitializationCompleted()
    {
        // Stops Update from requesting the scene again.
        hasCompleted = true;
        Dispatch(new TriggerLoadScene(Constants.SCENE_GAME_MAIN, LoadSceneMode.Additive, isFirstLoad: true));
    }
}

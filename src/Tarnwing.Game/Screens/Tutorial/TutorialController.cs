/*
 * Start marks the start-up step as started, then either completes it at once or opens the tutorial
 * popup and the build page and leaves it pending. In the second case FinishTutorial completes it,
 * once the build tutorial reports its end. Apart from that, an unlocked minigame starts a routine
 * that opens the campaign popup when no other popup is active.
 */
namespace Corvane.Screens;

/// <summary>Holds a new game's start-up until the build tutorial is over, and opens the campaign's when it unlocks.</summary>
public sealed class TutorialController : StartupSystem
{
    public enum TutorialSteps
    {
        NONE,
        PART,
        UPGRADE_BUTTON,
        UPGRADE,
        BOOSTERS,
        AMOUNT,
        MINIGAME,
    }

    public required RuntimePlayerDataScriptable playerData { get; init; }
    public required UIDoTriggerPopupPageComponent triggerTutorialPopUpComponent { get; init; }
    public required UIDoTriggerPopupPageComponent triggerTutorialCampaignPopUpComponent { get; init; }
    public required UIDoTriggerPageComponent triggerBuildPageComponent { get; init; }
    public required UIPagesTracker pagesTracker { get; init; }

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnEndTutorial>(FinishTutorial);
        ListenWhileEnabled<OnUnlockMinigame>(PlayMinigameTutorial);
    }

    protected override void Start()
    {
        initializationState.MarkStarted();
        // Either value is enough to skip. FinishTutorial sets both only at the end, so a tutorial
        // left halfway does not count as done.
        if (playerData.Data.playerTutorials.hasStartedTutorials || !playerData.Data.isNewGame)
        {
            initializationState.Complete();
            return;
        }

        triggerTutorialPopUpComponent.TriggereUiPopupPageEvent();
        triggerBuildPageComponent.TriggerGlobalPageEvent();
        Dispatch(new OnStartTutorial());
        // TutorialPopUp turns the back button on again when it ends.
        Dispatch(new TriggerAndroidBackButton(enabled: false));
    }

    private void FinishTutorial(OnEndTutorial ended)
    {
        if (!ended.isBuildTutorial)
            return;

        playerData.Data.playerTutorials.hasStartedTutorials = true;
        playerData.Data.isNewGame = false;
        initializationState.Complete();
    }

    private void PlayMinigameTutorial(OnUnlockMinigame _) => StartRoutine(OpenCampaignTutorial());

    // The purchase that unlocks the campaign may also have levelled the vehicle up: its popup is read first.
    private IEnumerable<Wait> OpenCampaignTutorial()
    {
        // The frame's wait lets a popup raised by the same purchase become active; checked at
        // once, ActivePopUp could still be null.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => pagesTracker.ActivePopUp is null);
        triggerTutorialCampaignPopUpComponent.TriggereUiPopupPageEvent();
    }
}

namespace Corvane.Minigames;

/// <summary>Puts a spotlight on the campaign button when the campaign is unlocked.</summary>
public sealed class TutorialPopupMinigame(BaseTransition visibility, Widget spotLight, Widget tutorialButton)
    : GameComponent
{
    private Widget? reference;

    public void OnPressButton()
    {
        visibility.DoTransition(false);
        Dispatch(new TriggerTutorialMiniGamesPopup(isOpeningPopUp: false));
        Dispatch(new TriggerChangePopupPage(null));
        (reference as Button)?.Click();
        Dispatch(new TriggerCampaignPageFromTutorial());
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerPassTutorialReferences>(Remember);
        ListenWhileEnabled<OnUnlockMinigame>(Show);
    }

    private void Remember(TriggerPassTutorialReferences target)
    {
        if (target.step == TutorialController.TutorialSteps.MINIGAME)
            reference = target.gameObjectReference as Widget;
    }

    private void Show(OnUnlockMinigame _)
    {
        if (reference is null)
            return;

        // Bounds are read once per showing, so the overlay does not follow a widget that moves or
        // resizes afterwards.
        var target = reference.Bounds;
        spotLight.Sized(target.Width, target.Height).Center = target.Center;
        tutorialButton.Sized(target.Width, target.Height).Center = target.Center;
        Dispatch(new TriggerTutorialMiniGamesPopup(isOpeningPopUp: true));
        visibility.DoTransition(true);
    }
}

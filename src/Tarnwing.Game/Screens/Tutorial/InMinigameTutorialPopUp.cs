namespace Corvane.Screens;

/// <summary>Ends the explanation that a minigame gives the first time.</summary>
public sealed class InMinigameTutorialPopUp : GameComponent
{
    public void OnFinishTutorial()
    {
        Dispatch(new OnEndMinigameTutorial());
        Dispatch(new TriggerAndroidBackButton(enabled: true));
    }
}

namespace Corvane.Screens;

/// <summary>Announces its object as the target of a tutorial step.</summary>
public sealed class TutorialComponentReferencer(TutorialController.TutorialSteps tutorialStep) : GameComponent
{
    protected override void Start() => Dispatch(new TriggerPassTutorialReferences(Owner, tutorialStep));
}

namespace Corvane.Events;

/// <summary>The build tutorial started.</summary>
public sealed class OnStartTutorial : GameEvent;

/// <summary>A tutorial finished.</summary>
public sealed class OnEndTutorial(bool isBuildTutorial) : GameEvent
{
    public readonly bool isBuildTutorial = isBuildTutorial;
}

/// <summary>The campaign was unlocked.</summary>
public sealed class OnUnlockMinigame : GameEvent;

/// <summary>The tutorial inside a minigame finished.</summary>
public sealed class OnEndMinigameTutorial : GameEvent;

/// <summary>The campaign's tutorial popup opens or closes.</summary>
public sealed class TriggerTutorialMiniGamesPopup(bool isOpeningPopUp) : GameEvent
{
    public readonly bool isOpeningPopUp = isOpeningPopUp;
}

/// <summary>Opens the campaign popup from its tutorial.</summary>
public sealed class TriggerCampaignPageFromTutorial : GameEvent;

/// <summary>An object announces itself as the target of a tutorial step.</summary>
public sealed class TriggerPassTutorialReferences(
    SceneObject gameObjectReference, TutorialController.TutorialSteps step) : GameEvent
{
    public readonly SceneObject gameObjectReference = gameObjectReference;
    public readonly TutorialController.TutorialSteps step = step;
}

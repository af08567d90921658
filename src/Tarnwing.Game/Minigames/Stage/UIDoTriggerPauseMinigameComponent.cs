namespace Corvane.Minigames;

/// <summary>Lets a control pause and resume the minigame. It works whether or not it is on an object.</summary>
public sealed class UIDoTriggerPauseMinigameComponent : GameComponent
{
    public void PauseMinigame(bool pause) => Dispatch(new TriggerPauseMiniGame(pause));
}

namespace Corvane.Minigames;

/// <summary>The way from any minigame back to the hangar.</summary>
public static class MinigameExit
{
    public static void QuitMinigame() => EventManager.Send(new TriggerChangeGameMode(GameMode.IDLE_GAME));
}

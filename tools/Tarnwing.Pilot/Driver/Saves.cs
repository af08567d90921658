namespace Tarnwing.Piloting;

/// <summary>Games to start from, each as the changes it makes to a new one. They combine with "+".</summary>
public static class Saves
{
    public static Action<PlayerData> AfterTutorial => save =>
    {
        save.isNewGame = false;
        save.playerTutorials.hasStartedTutorials = true;
        save.playerConfigs.hasAcceptedPrivacy = true;
    };
}

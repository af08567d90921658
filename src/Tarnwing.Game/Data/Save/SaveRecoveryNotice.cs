namespace Corvane.Data;

/// <summary>Holds start-up until the player has read what became of a save that could not be loaded.</summary>
public sealed class SaveRecoveryNotice(SaveGameController save, Func<SaveRecoveryNotice, SceneObject> buildPopup)
    : StartupSystem
{
    private SceneObject? popup;

    public string TitleKey => save.Recovery == SaveRecovery.NewGame ? "save_lost_title" : "save_restored_title";

    public string TextKey => save.Recovery == SaveRecovery.NewGame ? "save_lost_text" : "save_restored_text";

    public void Dismiss()
    {
        popup?.Destroy();
        popup = null;
        initializationState.Complete();
    }

    protected override void OnCreate()
    {
        if (save.Recovery == SaveRecovery.None)
            initializationState.Complete();
        else
            popup = buildPopup(this);
    }
}

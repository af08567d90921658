namespace Corvane.Economy;

/// <summary>Switches the economy on once the main scene has loaded for the first time.</summary>
public sealed class InitializeDelivery(SceneObject systems) : GameComponent
{
    protected override void OnEnable() => ListenWhileEnabled<OnSceneLoaded>(SceneLoaded);

    private void SceneLoaded(OnSceneLoaded e)
    {
        if (!e.isFirstLoad)
            return;

        systems.Active = true;
        StopListening<OnSceneLoaded>(SceneLoaded);
    }
}

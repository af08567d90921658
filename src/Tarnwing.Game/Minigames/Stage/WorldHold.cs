namespace Corvane.Minigames;

/// <summary>Holds the world while the stage is stopped, so that the sea and the propellers stand behind its popups.</summary>
public sealed class WorldHold : GameComponent
{
    protected override void OnEnable() => ListenWhileEnabled<TriggerPauseMiniGame>(pause => World.IsHeld = pause.doPause);

    protected override void OnDisable() => World.IsHeld = false;
}

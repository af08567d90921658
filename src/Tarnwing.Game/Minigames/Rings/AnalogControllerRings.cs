namespace Corvane.Minigames;

/// <summary>The rings minigame's stick, which is at rest whenever a new touch begins, and dead while paused.</summary>
public sealed class AnalogControllerRings(SettingsRingsParametersScriptable miniGameRingsScriptable) : FloatingStick
{
    private bool paused;

    /// <summary>Pulling back climbs, as with a real stick.</summary>
    public bool isVerticalInverted { get; init; }

    protected override float analogRadiusSize => miniGameRingsScriptable.Data.analogRadiusSize;

    protected override bool KeepsDeflection => false;

    /// <summary>The deflection that the plane flies by.</summary>
    public Vector2 GetAnalogPosition() =>
        isVerticalInverted ? analogRelativePosition with { Y = -analogRelativePosition.Y } : analogRelativePosition;

    protected override void OnEnable() => ListenWhileEnabled<TriggerPauseMiniGame>(pause => paused = pause.doPause);

    protected override void Update()
    {
        if (paused)
            IsPressing = false;
        else
            base.Update();
    }
}

namespace Corvane.Minigames;

/// <summary>The missile minigame's stick, which stays where it was left: the plane holds its course.</summary>
public sealed class AnalogController(SettingsMissileParametersScriptable missileParametersScriptable) : FloatingStick
{
    protected override float analogRadiusSize => missileParametersScriptable.Data.analogRadiusSize;

    protected override bool KeepsDeflection => true;
}

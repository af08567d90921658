namespace Corvane.Utils;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class FlagAsDontDestroy : Component
{
    protected override void OnCreate() => SceneManager.KeepAcrossLoads(Owner);
}

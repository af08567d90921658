namespace Tarnwing.Engine;

/// <summary>While it is live the game sees no keys and no pointer; only widgets on top still do.</summary>
public sealed class InputShield : Component
{
    protected override void OnEnable() => Input.Shields++;

    protected override void OnDisable() => Input.Shields--;
}

namespace Tarnwing.Engine;

/// <summary>While it is live the game sees no keys and no pointer; only widgets on top still do.</summary>
public sealed class InputShield : Component
{
    /// <summary>The key went down in this frame, for whatever put the shield up.</summary>
    public bool Caught(Key key) => IsLive && Input.KeyOfThisFrame == key;

    protected override void OnEnable() => Input.Shields++;

    protected override void OnDisable() => Input.Shields--;
}

namespace Tarnwing.Engine;

/// <summary>While it is live the game sees no keys and no pointer; only widgets on top still do.</summary>
public sealed class InputShield : Component
{
    /// <summary>Lets whatever put the shield up answer the key that the game no longer sees.</summary>
    public Action? OnEscape { get; init; }

    protected override void OnEnable() => Input.Shields++;

    protected internal override void Update()
    {
        if (Input.KeyOfThisFrame == Key.Escape)
            OnEscape?.Invoke();
    }

    protected override void OnDisable() => Input.Shields--;
}

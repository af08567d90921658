namespace Tarnwing.Engine;

public enum Key
{
    Escape,
}

/// <summary>Something the player did. Positions are in canvas units.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Press(Vector2 Position) : InputEvent;

    public sealed record Release(Vector2 Position) : InputEvent;

    /// <summary>A turn of the wheel; away from the player is positive.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyPress(Key Key) : InputEvent;

    /// <summary>The pointer left the window.</summary>
    public sealed record Leave : InputEvent;
}

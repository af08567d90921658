namespace Corvane.Minigames;

/// <summary>Which way an enemy flies at a moment, as a vector that its speed scales.</summary>
public interface IMovementStrategy
{
    Vector2 GetMoveDirection(float time);
}

/// <summary>Straight down.</summary>
public sealed class DownMovementStrategy : IMovementStrategy
{
    public Vector2 GetMoveDirection(float time) => new(0, -1);
}

/// <summary>Down and to one side, changing sides every π seconds, all ships of the pattern together.</summary>
public sealed class DiagonalMovementStrategy : IMovementStrategy
{
    public Vector2 GetMoveDirection(float time) =>
        Vector2.Normalize(new Vector2(MathF.Cos(time) > 0 ? -1 : 1, -1));
}

/// <summary>Down, with a circular wobble.</summary>
public sealed class CircularMovementStrategy : IMovementStrategy
{
    public Vector2 GetMoveDirection(float time) => new(0.5f * MathF.Cos(time), -1 + 0.5f * MathF.Sin(time));
}

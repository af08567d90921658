namespace Corvane.Events;

/// <summary>A ring was spawned.</summary>
public sealed class OnAddRing(Transform newRingTransform) : GameEvent
{
    public readonly Transform newRingTransform = newRingTransform;
}

/// <summary>A ring disappeared.</summary>
public sealed class OnDestroyRing(bool hasEndedRingLifeTime) : GameEvent
{
    public readonly bool hasEndedRingLifeTime = hasEndedRingLifeTime;
}

/// <summary>The plane flew through a ring.</summary>
public sealed class OnPassOnRing(IdleNumber score, Vector3 ringPassedPosition) : GameEvent
{
    public readonly IdleNumber score = score;
    public readonly Vector3 ringPassedPosition = ringPassedPosition;
}

/// <summary>The plane crashed.</summary>
public sealed class OnRingPlayerDeath(Vector3 playerPosition, bool hasCollidedWithIsle) : GameEvent
{
    public readonly Vector3 playerPosition = playerPosition;
    public readonly bool hasCollidedWithIsle = hasCollidedWithIsle;
}

/// <summary>The plane was revived.</summary>
public sealed class OnRingsRevive(bool hasCollidedWithIsle) : GameEvent
{
    public readonly bool hasCollidedWithIsle = hasCollidedWithIsle;
}

/// <summary>The rings stage was won.</summary>
public sealed class OnWinStageRings : GameEvent;

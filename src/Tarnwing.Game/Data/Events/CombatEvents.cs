namespace Corvane.Events;

/// <summary>Damages the player.</summary>
public sealed class TriggerDamage(int damageValue) : GameEvent
{
    public readonly int damageValue = damageValue;
}

/// <summary>Sets the health bar up.</summary>
public sealed class TriggerHealthBar(int maxHp, int recoveryHpSpeed) : GameEvent
{
    public readonly int maxHp = maxHp;
    public readonly int recoveryHpSpeed = recoveryHpSpeed;
}

/// <summary>Flashes the screen for health lost or regained.</summary>
public sealed class TriggerHpFeedback(bool isPositiveFeedback) : GameEvent
{
    public readonly bool isPositiveFeedback = isPositiveFeedback;
}

/// <summary>A missile was destroyed.</summary>
public sealed class OnMissileDestroyed(SceneObject missile) : GameEvent
{
    public readonly SceneObject missileDestroyed = missile;
}

/// <summary>An enemy aircraft was destroyed.</summary>
public sealed class OnEnemyShipDestroyed(SceneObject enemyShip) : GameEvent
{
    public readonly SceneObject enemyShipDestroyed = enemyShip;
}

/// <summary>Damages a target of the dogfight.</summary>
public sealed class DogfightTriggerDamage(int damageValue, bool lethalDamage, SceneObject damagedTarget) : GameEvent
{
    public readonly int damageValue = damageValue;
    public readonly bool lethalDamage = lethalDamage;
    public readonly SceneObject damagedTarget = damagedTarget;
}

namespace Corvane.Events;

/// <summary>Pauses or resumes the minigame; a stage reset also clears the spawners' counters.</summary>
public sealed class TriggerPauseMiniGame(bool doPause, bool resetVariables = false) : GameEvent
{
    public readonly bool doPause = doPause;
    public readonly bool resetVariables = resetVariables;
}

/// <summary>The player's vehicle was destroyed.</summary>
public sealed class OnMiniGamePlayerDied : GameEvent;

/// <summary>The player was revived.</summary>
public sealed class OnRevive : GameEvent;

/// <summary>The wave restarts, or has ended.</summary>
public sealed class OnResetWave(bool hasEndedWave) : GameEvent
{
    public readonly bool hasEndedWave = hasEndedWave;
}

/// <summary>The stage ended.</summary>
public sealed class OnEndStage : GameEvent;

/// <summary>The goal counter changed.</summary>
public sealed class OnMinigameGoalCountChange(int minigameGoalCount, string minigameGoalLocaleKey) : GameEvent
{
    public readonly int minigameGoalCount = minigameGoalCount;
    public readonly string minigameGoalLocaleKey = minigameGoalLocaleKey;
}

namespace Corvane.Minigames;

/// <summary>Counts what a spawner has sent into the wave, and holds it back in pauses and between waves.</summary>
public abstract class WaveSpawner : GameComponent
{
    private Routine? waveTransition;

    protected int totalSpawned { get; set; }

    protected bool isStopped { get; private set; }

    protected bool isOnWaveTransition => waveTransition is { IsRunning: true };

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerPauseMiniGame>(FollowPause);
        ListenWhileEnabled<OnResetWave>(ResetWave);
    }

    private void FollowPause(TriggerPauseMiniGame pause)
    {
        isStopped = pause.doPause;
        if (pause.resetVariables)
            totalSpawned = 0;
    }

    private void ResetWave(OnResetWave reset)
    {
        totalSpawned = 0;
        if (reset.hasEndedWave)
            waveTransition = StartRoutine([Wait.Seconds(WaveStageController.WAVE_TRANSITION_TIME)]);
    }
}

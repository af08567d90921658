namespace Corvane.Minigames;

/// <summary>The rules that all minigames share: a stage is a run of waves, and it ends once, won or lost.</summary>
public abstract partial class StageControllerBase(StageSetup setup) : GameComponent
{
    public const string PLAYER_PLANE_TAG = "MiniGamePlayer";
    public const string MINIGAME_ENEMY_TAG = "MiniGameEnemy";

    public float TIME_TO_END_LEVEL = 0.5f;

    private Phase phase;
    private double initialTime;

    private enum Phase
    {
        Playing,
        Ending,
        Won,
        Dying,
        Lost,
    }

    /// <summary>Given after construction, as the popups in turn call the controller.</summary>
    public StagePopups Popups { private get; set; } = null!;

    public virtual string minigameKey => "";

    /// <summary>Counted from 0.</summary>
    public abstract int currentStage { get; protected set; }

    /// <summary>Counted from 1.</summary>
    public abstract int currentWave { get; protected set; }

    public abstract int playCount { get; protected set; }

    public abstract bool IsDead { get; }

    /// <summary>The number of waves of the stage in play.</summary>
    public int ObjectiveCount { get; private set; }

    public int minigameWaveGoalCount
    {
        get;
        protected set
        {
            field = value;
            Dispatch(new OnMinigameGoalCountChange(value, miniGameWaveGoalLocaleKey));
        }
    }

    protected virtual string miniGameWaveGoalLocaleKey => "";

    protected RuntimeMinigameDatabaseData minigameDatabase => setup.Data.MinigameDatabase.Data;

    protected PlayerVehicleStateData vehicle => setup.Data.PlayerVehicleState.Data;

    private PlayerStatsData playerStats => setup.Data.PlayerStats.Data;

    /// <summary>Seconds since the stage began, less the time spent waiting for a revive.</summary>
    public float GetElapsedTime() => (float)(Clock.Time - initialTime);

    /// <summary>Begins the saved stage: the same one after a defeat, the next after a victory.</summary>
    public void ResetStage()
    {
        if (phase is not (Phase.Won or Phase.Lost))
            return;

        phase = Phase.Playing;
        Dispatch(new OnRevive());
        ClosePopup();
        PrepareStage();
        RestartWave(hasEndedWave: false);
        (totalHCRevives, totalAdRevives) = (0, 0);
        Popups.Victory.SetDoubleButtonsVisibility(true);
        Dispatch(new TriggerPauseMiniGame(doPause: false, resetVariables: true));
    }

    protected static void SendAnalytics(AnalyticsData session) =>
        Dispatch(new TriggerAnalytics(AnalyticsScope.GAME, session));

    /// <summary>Registers the minigame's own listeners, to last until it is destroyed.</summary>
    protected abstract void AddCustomListeners();

    /// <summary>Sets the goal of the current wave.</summary>
    protected abstract void ResetWaveValues();

    protected abstract void PlayerRevive();

    protected abstract IdleNumber GetRewardsForStage(int stage);

    protected abstract int GetHcBonusPrice();

    protected abstract float GetHcBonusPercentage();

    protected abstract int GetStageObjectiveCount();

    protected virtual void SendStartMiniGameSessionAnalytics() { }

    protected virtual void SendEndMiniGameSessionAnalytics(bool isVictory) { }

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnMiniGamePlayerDied>(OnDefeat);
        AddCustomListeners();
        PrepareStage();
        SendStartMiniGameSessionAnalytics();
    }

    protected override void Start() => ResetWaveValues();

    // A stage can still end while its scene fades out, and the hangar must not think that its popup is open.
    protected override void OnDestroy() => ClosePopup();

    protected void EndWave()
    {
        if (phase != Phase.Playing)
            return;

        currentWave++;
        if (currentWave > ObjectiveCount)
            EndStage();
        else
            RestartWave(hasEndedWave: true);
    }

    private static void ClosePopup() => Dispatch(new TriggerChangePopupPage(null));

    private bool PayHC(int price, GameFeature feature, string popup) =>
        playerStats.PayHcOrOpenStore(price, feature, popup, sourcePage: null);

    private void PrepareStage()
    {
        stageReward = CalculateRewards(currentStage);
        currentWave = 1;
        ObjectiveCount = GetStageObjectiveCount();
        initialTime = Clock.Time;
        playCount++;
    }

    private void RestartWave(bool hasEndedWave)
    {
        ResetWaveValues();
        Dispatch(new OnResetWave(hasEndedWave));
    }
}

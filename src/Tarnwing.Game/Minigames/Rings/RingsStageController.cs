namespace Corvane.Minigames;

/// <summary>The rings minigame's stage: won when its rings are passed, lost on a crash or when the lives run out.
/// </summary>
/// <remarks>Its one wave is the stage itself, and the wave count is the count of rings passed.</remarks>
public sealed class RingsStageController(
    StageSetup setup,
    SettingsRingsParametersScriptable settingsParameters,
    SettingsRingsPlayerStatsScriptable vehicleStats,
    SceneObject planeModel) : StageControllerBase(setup)
{
    public const string COLLIDABLE_OBJECT_TAG = "CollidableObject";
    public const float TIME_EXPLOSION_EFFECT = 1.6f;

    private int ringsPassed;
    private IdleNumber acumulatedReward = IdleNumber.ZERO;
    private bool hasCollidedWithIsle;
    private bool isDown;

    public override string minigameKey => "rings_minigame";

    public override int currentStage { get => Saved.currentLevel; protected set => Saved.currentLevel = value; }

    public override int currentWave { get => Saved.destroyedRings; protected set => Saved.destroyedRings = value; }

    public override int playCount { get => Saved.playCount; protected set => Saved.playCount = value; }

    /// <summary>Out of lives, or gone down: either way the stage can no longer be won.</summary>
    public override bool IsDead => Saved.lifes <= 0 || isDown;

    private RuntimeRingsPlayerData Saved => minigameDatabase.ringsPlayerData;

    private SettingsRingsParametersData Parameters => settingsParameters.Data;

    protected override void AddCustomListeners()
    {
        ListenUntilDestroyed<OnDestroyRing>(RingGone);
        ListenUntilDestroyed<OnPassOnRing>(RingPassed);
        ListenUntilDestroyed<OnRingPlayerDeath>(PlaneLost);
    }

    protected override void OnEnable()
    {
        Saved.destroyedRings = 0;
        Saved.maxRingsOnLevel = GetStageObjectiveCount();
        SetMaximumLives();
    }

    // The course is laid when the plane first flies, so nothing is reset on the first frame.
    protected override void Start() { }

    protected override void ResetWaveValues()
    {
        Saved.destroyedRings = 0;
        planeModel.Active = true;
        isDown = false;
        acumulatedReward = IdleNumber.ZERO;
        Saved.maxRingsOnLevel = GetStageObjectiveCount();
        ringsPassed = 0;
        SetMaximumLives();
        Dispatch(new TriggerPauseMiniGame(doPause: false));
        Dispatch(new OnResetWave(hasEndedWave: true));
    }

    protected override void PlayerRevive()
    {
        SetMaximumLives();
        planeModel.Active = true;
        isDown = false;
        Dispatch(new OnRingsRevive(hasCollidedWithIsle));
    }

    protected override IdleNumber GetRewardsForStage(int stage) => acumulatedReward;

    protected override int GetHcBonusPrice() => Parameters.hcBonusPrice;

    protected override float GetHcBonusPercentage() => Parameters.hcBonusPercentage;

    protected override int GetStageObjectiveCount() => Parameters.SetStageMaxRing(currentStage);

    protected override void SendStartMiniGameSessionAnalytics() =>
        SendAnalytics(StartRingsMiniGameSession.GetAnalytics(
            vehicle.vehicleID, vehicle.GetCurrentLevel(), currentStage));

    protected override void SendEndMiniGameSessionAnalytics(bool isVictory) =>
        SendAnalytics(EndRingsMinigameSession.GetAnalytics(
            vehicle.vehicleID,
            vehicle.GetCurrentLevel(),
            currentStage,
            isVictory,
            ringsPassed,
            Saved.maxRingsOnLevel,
            acumulatedReward,
            playCount,
            Saved.lifes));

    private void SetMaximumLives()
    {
        var row = vehicleStats.Data.GetStatsOrFirst(vehicle.vehicleID);
        Saved.lifes = row.GetCurrentStatus(vehicle.GetCurrentLevel(), row.lives);
    }

    private void RingGone(OnDestroyRing ring)
    {
        if (ring.hasEndedRingLifeTime)
        {
            if (--Saved.lifes <= 0)
                Dispatch(new OnRingPlayerDeath(planeModel.Transform.Position, hasCollidedWithIsle: false));
            return;
        }

        // A ring that the plane takes with it as it goes down does not count, or no ring would follow the revive.
        if (isDown)
            return;

        if (++Saved.destroyedRings == Saved.maxRingsOnLevel && Saved.lifes > 0)
        {
            Dispatch(new OnWinStageRings());
            EndStage();
        }
    }

    private void RingPassed(OnPassOnRing pass)
    {
        ringsPassed++;
        acumulatedReward += pass.score;
    }

    // However it comes about, going down costs one death.
    private void PlaneLost(OnRingPlayerDeath death)
    {
        if (isDown)
            return;

        isDown = true;
        hasCollidedWithIsle = death.hasCollidedWithIsle;
        After(TIME_EXPLOSION_EFFECT, () => Dispatch(new OnMiniGamePlayerDied()));
    }
}

namespace Corvane.Data;

/// <summary>Loads the save or starts a new game, and from then on saves on a timer, on pause and on quit.</summary>
public sealed class SaveGameController(RuntimeData data, SettingsBalancePriceCurvesScriptable balancePriceCurves)
    : StartupSystem, ISaveLoadIDs
{
    public const string SAVE_FILE_NAME = "corvane.sv";

    private const float INTERVAL_BETWEEN_AUTO_SAVES = 10;
    private const double STARTING_SC = 8000;

    private readonly SaveFiles files = new();
    private float timerAutoSave = 40;

    public bool IsInitialized { get; set; }

    public SaveRecovery Recovery { get; private set; }

    /// <summary>Why the last save could not be written; null while saving works.</summary>
    public SaveWriteFailure? WriteFailure { get; private set; }

    private PlayerData Root => data.PlayerData.Data;

    public void LoadGame()
    {
        (var saved, Recovery) = files.Load();
        SetReferencesThroughScriptables(saved ?? InitializePlayerStartGameSave());
        if (saved is not null)
            OnLoadCompleted();

        initializationState.Complete(successfully: Recovery == SaveRecovery.None);
        IsInitialized = true;
    }

    public void SaveGame()
    {
        if (!IsInitialized)
            return;

        Root.lastSaveDateTime = Clock.UtcNow - (Root.unsettledAbsence ?? TimeSpan.Zero);

        var failure = files.Save(Root);
        if (failure == WriteFailure)
            return;

        WriteFailure = failure;
        Dispatch(new OnSaveWriteChanged(failure));
    }

    public void SaveID(IDTypes idType, string id)
    {
        switch (idType)
        {
            case IDTypes.InstallID:
                Root.installID = id;
                break;
            case IDTypes.UserID:
                Root.userID = id;
                break;
            case IDTypes.SegmentID:
                Root.segmentID = id;
                break;
            case IDTypes.InstallDate:
                Root.isntallDate = id;
                break;
        }
    }

    public string? LoadID(IDTypes idType) => idType switch
    {
        IDTypes.InstallID => Root.installID,
        IDTypes.UserID => Root.userID,
        IDTypes.SegmentID => Root.segmentID,
        IDTypes.InstallDate => Root.isntallDate,
        _ => "",
    };

    protected override void OnCreate()
    {
        initializationState.MarkStarted();
        LoadGame();
    }

    protected override void Update()
    {
        if (timerAutoSave > 0)
        {
            timerAutoSave -= Clock.DeltaTime;
            return;
        }

        timerAutoSave = INTERVAL_BETWEEN_AUTO_SAVES;
        SaveGame();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            SaveGame();
            return;
        }

        // The save on pausing dated the leaving before any absence still unpaid, so this is the whole of it.
        var away = Clock.UtcNow - Root.lastSaveDateTime;
        if (away.TotalMinutes >= OfflineProductionController.MIN_MINUTES_OFFLINE)
            Root.unsettledAbsence = away;
    }

    protected override void OnQuit() => SaveGame();

    private static PlayerData InitializePlayerStartGameSave()
    {
        Log.Warning("A new save is initializing. Make sure the defaults here are correct");
        return new()
        {
            saveId = Rng.NewGuid().ToString(),
            playerId = Rng.NewGuid().ToString(),
            playerStatsData = { scAmount = new(STARTING_SC, 0) },
            lastSaveDateTime = Clock.UtcNow,

            // Nobody was away from a game that has only begun: a clock set on before its first hangar is play.
            unsettledAbsence = TimeSpan.Zero,
        };
    }

    private void OnLoadCompleted()
    {
        // A clock set back since the save makes no absence, and must not date the next save ahead.
        var away = Clock.UtcNow - Root.lastSaveDateTime;
        Root.unsettledAbsence = away > TimeSpan.Zero ? away : TimeSpan.Zero;

        var isUnnamed = string.IsNullOrWhiteSpace(Root.currentActiveVehicle);
        if ((isUnnamed ? Root.FindFirstVehicleBought() : Root.GetCurrentActivedVehicle()) is { } vehicle)
        {
            Root.currentActiveVehicle = vehicle.vehicleID;
            data.PlayerVehicleState.Data = vehicle;
        }
        else if (isUnnamed)
        {
            Log.Warning(
                "The player didn't have any bought vehicle in a existent save. How can this happen? "
                + "The workaround fix will happen in the linking initialization system");
        }
    }

    private void SetReferencesThroughScriptables(PlayerData root)
    {
        data.PointInto(root);
        data.PlayerVehicleState.ResetScriptable();
        data.MinigameMenu.ResetScriptable();

        Calculator.PlayerData = data.PlayerData;
        Calculator.VehicleCalculation = data.VehicleCalculation;
        Calculator.BalancePriceCurves = balancePriceCurves;
    }

    /// <summary>What the file holds. Its full name is hashed into the file's name, so it must never change.</summary>
    public sealed class SaveContainer
    {
        public string saveData = "";
    }
}

using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>The root of the save. Field names are its JSON keys, so renaming one loses what players saved.</summary>
public sealed class PlayerData : IEntityId
{
    // The members are written in the order of the fields. Those before the vehicles say so, since the vehicles are
    // written by a property, and properties otherwise come first.
    private const int BeforeVehicles = -1;

    [JsonPropertyOrder(BeforeVehicles)]
    public string? saveId;

    [JsonPropertyOrder(BeforeVehicles)]
    public string playerId = "";

    [JsonPropertyOrder(BeforeVehicles)]
    public string currentActiveVehicle = "";

    [JsonPropertyOrder(BeforeVehicles)]
    public PlayerStatsData playerStatsData = new();

    [JsonPropertyOrder(BeforeVehicles)]
    public PlayerStoreData playerStoreData = new();

    [JsonIgnore]
    public List<PlayerVehicleStateData> playerVehiclesStateDatas = new CorvaneList<PlayerVehicleStateData>();

    public PlayerBoostsData playerBoostsData = new();
    public PlayerDailyRewardData playerDailyRewardData = new();
    public RuntimeMinigameDatabaseData runtimeMinigameDatabaseData = new();
    public PlayerTutorialData playerTutorials = new();
    public RuntimeAutoClickerData autoClickerData = new();
    public RuntimeUpgradeOptionsData upgradeOptionsData = new();
    public RuntimeFreeHcPackData freeHcPackData = new();
    public PlayerConfigs playerConfigs = new();
    public PlayerAnalyticsData playerAnalyticsData = new();
    public List<UpgradeState> globalUpgradesState = new CorvaneList<UpgradeState>();
    public RuntimeQualityOfLifeData qualityOfLifeData = new();
    public RuntimeOfferBannerData offerBannerData = new();
    public RuntimeTimeDurationProductsData timeDurationProductsData = new();
    public DateTime lastSaveDateTime;
    public DateTime cleverTapLastDaySent;
    public bool isNewGame = true;
    public string? installID;
    public string? isntallDate;
    public string? userID;
    public string? segmentID;
    public bool removeAdsActive;

    /// <summary>The time away that its offline check has yet to pay, from the return until that check.</summary>
    /// <remarks>
    /// A save meanwhile dates the leaving that long before itself, so that a quit pays the absence on the next start,
    /// and the play since the return is never paid as time away.
    /// </remarks>
    [JsonIgnore]
    public TimeSpan? unsettledAbsence;

    [JsonIgnore]
    public bool hasUnsettledAbsence => unsettledAbsence is not null;

    private readonly Stack<(int Index, PlayerVehicleStateData Vehicle)> shelvedVehicles = [];

    // The save lists the shelved vehicles too, each in its old place.
    [JsonInclude]
    [JsonPropertyName(nameof(playerVehiclesStateDatas))]
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Replace)]
    private List<PlayerVehicleStateData> SavedVehicles
    {
        get
        {
            var vehicles = playerVehiclesStateDatas.ToList();
            foreach (var (index, vehicle) in shelvedVehicles)
                vehicles.Insert(Math.Min(index, vehicles.Count), vehicle);
            return vehicles;
        }
        set => playerVehiclesStateDatas.AddRange(value);
    }

    public string GetId() => playerId;

    public PlayerVehicleStateData? GetVehicleStateDataById(string id) =>
        playerVehiclesStateDatas.Find(vehicle => vehicle.vehicleID == id);

    public UpgradeState? GetUpgradeStateById(string id) => globalUpgradesState.Find(upgrade => upgrade.elementID == id);

    public PlayerVehicleStateData? GetCurrentActivedVehicle() => GetVehicleStateDataById(currentActiveVehicle);

    public PlayerVehicleStateData? FindFirstVehicleBought() =>
        playerVehiclesStateDatas.Find(vehicle => vehicle.isBought);

    public int GetAmountOfBoughtVehicles() => playerVehiclesStateDatas.Count(vehicle => vehicle.isBought);

    public int GetAmountOfCompletedVehicles() =>
        playerVehiclesStateDatas.Count(vehicle => vehicle.GetBuildPercentageProgress() == 1);

    public int GetCountCompletePartsBought() =>
        playerVehiclesStateDatas.Sum(vehicle => vehicle.partsStates.Count(part => part.LevelsLeft == 0));

    /// <summary>Takes a vehicle out of play; it stays in the save in case the settings bring it back.</summary>
    public void Shelve(PlayerVehicleStateData vehicle)
    {
        shelvedVehicles.Push((playerVehiclesStateDatas.IndexOf(vehicle), vehicle));
        playerVehiclesStateDatas.Remove(vehicle);
    }

    /// <summary>The prestige reset.</summary>
    public void ResetGame(float percentToKeep)
    {
        playerStatsData.ResetGame(percentToKeep);
        runtimeMinigameDatabaseData.ResetGame();
        foreach (var vehicle in playerVehiclesStateDatas.Where(vehicle => vehicle.isBought))
            vehicle.Reset();
        foreach (var upgrade in globalUpgradesState)
            upgrade.amountBought = 0;
        upgradeOptionsData.ResetGame();
    }
}

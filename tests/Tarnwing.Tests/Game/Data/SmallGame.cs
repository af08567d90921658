using System.Text.Json.Nodes;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

/// <summary>The save systems over settings of their own, so that no change of balance moves a test's figures.</summary>
public sealed class SmallGame : Sandbox
{
    public DatabaseVehiclesScriptable Vehicles { get; } = new()
    {
        vehicles =
        [
            Vehicle("kite", CurrencyType.FREE),
            Vehicle("hawk", CurrencyType.AC),
            Vehicle("owl", CurrencyType.HC),
        ],
    };

    public DatabaseUpgradesScriptable Upgrades { get; } = new()
    {
        upgrades = [new(new() { id = DatabaseUpgradesScriptable.UPGRADE_GENERATOR, isGlobalUpgrade = true })],
    };

    public DatabaseBoostersScriptable Boosters { get; } = new()
    {
        multiplierSettings = new(new() { boosterMultiplierDatas = [Booster("x2", 2), Booster("x3", 3)] }),
        timewarpSettings = new(new()),
        spinSettings = new(new() { price = new() }),
    };

    public RuntimeData Data { get; private set; } = null!;

    public SaveGameController Saver { get; private set; } = null!;

    public PlayerData Save => Data.PlayerData.Data;

    public PlayerVehicleStateData Current => Data.PlayerVehicleState.Data;

    public IEnumerable<string> Alerts =>
        Logged.Where(entry => entry.Level == LogLevel.Alert).Select(entry => entry.Message);

    /// <summary>A part of ten levels whose price rises evenly from 100 to 1100.</summary>
    public static SettingsPartScriptable Part(string id) => new(new()
    {
        id = id,
        partBalance =
        {
            basePrice = new(100, GameUnits.DOZEN),
            finalPrice = new(1.1f, GameUnits.THOUSAND),
            baseProfit = new(4, GameUnits.DOZEN),
            increaseProfitPerPurchase = 1.5f,
        },
    });

    public SmallGame Start()
    {
        var straight = new PriceCurveRation { curve = new(new(0, 0, 1, 1), new(1, 1, 1, 1)) };
        Data = new();
        Saver = Spawn(new SaveGameController(Data, new(new() { maxBoughtAmountCurveRations = [straight, straight] })));
        Spawn(new InitializePlayerDataStructureSystem
        {
            playerData = Data.PlayerData,
            playerVehicle = Data.PlayerVehicleState,
            vehiclesDatabase = Vehicles,
            boostsDatabase = Boosters,
            upgradesDatabase = Upgrades,
        });
        return this;
    }

    /// <summary>Adds income, purchases, rewards and the choice of vehicle, as the scenes do.</summary>
    public SmallGame StartEconomy()
    {
        SceneManager.ActiveScene.Add(EconomyWiring.Build(Data, GameSettings.Current));
        Spawn(new ChangeVehicleController(Data.PlayerData, Data.PlayerVehicleState, new SceneObject()));
        EventManager.Send(new OnSceneLoaded(Constants.SCENE_GAME_MAIN, isFirstLoad: true));
        Step();
        return this;
    }

    /// <summary>Starts from a save edited by hand: the top-level members given, over those of a blank save.</summary>
    public SmallGame StartFrom(string json)
    {
        var save = JsonNode.Parse(SaveJson.Write(new()))!.AsObject();
        foreach (var (member, value) in JsonNode.Parse(json)!.AsObject())
            save[member] = value?.DeepClone();

        new SaveFiles().Current.Write(save.ToJsonString());
        return Start();
    }

    public void Restart(Action? whileClosed = null, TimeSpan after = default)
    {
        Relaunch(after, whileClosed);
        Start();
    }

    private static SettingsVehicleScriptable Vehicle(string id, CurrencyType currency) => new(new()
    {
        id = id,
        vehicleBalance = { currencyCostType = currency },
        partsVehicle = [Part($"{id}_wing"), Part($"{id}_tail")],
        upgradesVehicle = [Upgrade($"{id}_glue", 2, $"{id}_wing"), Upgrade($"{id}_paint", 3, $"{id}_wing")],
    });

    private static SettingsUpgradeScriptable Upgrade(string id, float profit, string partId) => new(new()
    {
        id = id,
        targetPartsIds = [partId, partId, "no such part"],
        upgradeBalance =
        {
            basePrice = new(50, GameUnits.DOZEN),
            increasePricePerPurchase = 2,
            baseProfit = profit,
            increaseProfitPerPurchase = 1.25f,
        },
    });

    private static BoosterMultiplierData Booster(string id, int multiplier) =>
        new() { id = id, multiplier = multiplier, secondsDuration = 60, price = new() };
}

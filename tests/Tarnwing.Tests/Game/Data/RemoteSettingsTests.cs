/*
 * Checks how remote and AB values are laid over the shipped settings, and that a refused value
 * leaves them as they were. A test usually edits a shipped JSON text with Edited, writes it with
 * Publish to the folder that LocalRemoteConfig reads, and calls StartUp, which completes the
 * FirebaseController and then the system that fills the databases. Publishing has to come before
 * StartUp. Results are read from GameSettings.Current, either as single fields or as the
 * serialised records of RecordsInForce, and from the sandbox's log.
 */
using System.Text.Json.Nodes;
using Tarnwing.Platform;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class RemoteSettingsTests
{
    private static GameSettings Settings => GameSettings.Current;

    [Fact]
    public void The_shipped_settings_start_a_new_game_that_can_pay_for_its_tutorial()
    {
        using var run = new Sandbox();
        var data = new RuntimeData();
        run.Spawn(new SaveGameController(data, Settings.PriceCurves));
        // Clears what spawning the save controller may have logged, so that the check below sees
        // only start-up and repair.
        run.Logged.Clear();

        StartUp(run);
        var repair = SaveWiring.StructureRepair(data, Settings);
        SceneManager.ActiveScene.Add(repair.system);
        repair.StartInitialization();

        Assert.DoesNotContain(run.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.True(repair.status.Data.hasSuccessfullyInitialized);
        Assert.Equal("aircraft-pipit-001", data.PlayerVehicleState.Data.vehicleID);
        Assert.All(data.PlayerVehicleState.Data.partsStates, state => Assert.Single(state.upgradeList));
        var part = Calculator.CalculateCostPerLevel(data.PlayerVehicleState.Data.partsStates[0].partData.Data, 1);
        var upgrade = data.PlayerData.Data.globalUpgradesState[0].GetPriceNextLevel();
        // The prices of the first part and the first global upgrade have to fit together into the
        // starting SC, or a new player could not finish the tutorial.
        Assert.True(part + upgrade <= data.PlayerData.Data.playerStatsData.scAmount);
    }

    [Fact]
    public void A_remote_file_replaces_the_whole_record()
    {
        using var run = new Sandbox();
        Publish(run, "OfflineProductionConfig",
            Edited("OfflineProductionConfig", ("hcMultiplyValue", "7"), ("unknown", "1")));
        // Only the rings entry is given, and the other two still come out true.
        Publish(run, "MinigameMenuConfig",
            Edited("MinigameMenuConfig", "minigameStatus", """{ "rings_minigame": false }"""));
        var rings = Edited("MinigameRingsParametersConfig", "ringRadius", "9");
        // Drops the closing brace and adds a comma before a new one, so the text holds both a
        // comment and a trailing comma, which strict JSON forbids.
        Publish(run, "MinigameRingsParametersConfig", $"// Written by hand\n{rings[..^1]},}}");
        Publish(run, "BANNER_MEDALS", Edited("BANNER_MEDALS", "titleEn", "\"Sale\""));

        StartUp(run);

        Assert.Equal(7, Settings.OfflineProduction.Data.hcMultiplyValue);
        Assert.Equal([true, true, false], Settings.MinigameMenu.Data.minigameStatus.Values);
        Assert.Equal(9, Settings.RingsParameters.Data.ringRadius);
        Assert.Single(Settings.Banners, banner => banner.Data.titleEn == "Sale");
    }

    [Fact]
    public void A_vehicle_value_is_laid_over_its_parts_by_position_and_only_over_the_vehicle_it_names()
    {
        using var run = new Sandbox();
        var value = Edited("Vehicle003", "parts/0/partBalance/maxTimesThatCanBePurchased", "777");
        // The replacement matches only because Edit returns compact JSON, with no space after the
        // colon. The part gets a foreign id, yet is still found by its position 0.
        Publish(run, "Vehicle003", value.Replace("\"id\":\"aircraft-dunlin-003_fuselage\"", "\"id\":\"other\""));
        // This text names vehicle 003, so under the key of vehicle 002 it must change nothing.
        Publish(run, "Vehicle002", value);

        StartUp(run);

        var changed = Settings.Parts.parts.Where(part => part.Data.partBalance.maxTimesThatCanBePurchased == 777);
        Assert.Equal("aircraft-dunlin-003_fuselage", Assert.Single(changed).Data.id);
    }

    [Fact]
    public void Each_upgrade_takes_the_override_of_its_own_kind()
    {
        using var run = new Sandbox();
        Publish(run, "GenericUpgradesConfig",
            Edited("GenericUpgradesConfig", ("increasePricePerPurchase", "3"), ("hcCost", "77")));
        Publish(run, "OfflineTimeUpgradeConfig",
            Edited("OfflineTimeUpgradeConfig", ("basePrice", "4500"), ("hcCost", "88")));

        StartUp(run);

        Assert.All(Settings.Upgrades.upgrades.Select(asset => asset.Data), upgrade =>
        {
            // Comparing two booleans checks both directions: non-global upgrades have the 3 and
            // global ones don't.
            Assert.Equal(!upgrade.isGlobalUpgrade, upgrade.upgradeBalance.increasePricePerPurchase == 3);
            Assert.Equal(!upgrade.isGlobalUpgrade, upgrade.upgradeOptionsSettings.hcCost == 77);
            Assert.Equal(upgrade.id == "upgrade-offline-time", upgrade.upgradeOptionsSettings.hcCost == 88);
        });
        var offlineTime = Settings.Upgrades.GetUpgradeById("upgrade-offline-time")!.Data;
        Assert.Equal("4.5K", offlineTime.upgradeBalance.basePrice.GetNumber().ToString());
    }

    /// <summary>
    /// An empty path publishes the third argument as the whole text; otherwise that argument
    /// replaces the value at the path, and null removes it. The string "null" differs from null: it
    /// leaves the member in place, holding a JSON null.
    /// </summary>
    [Theory]
    [InlineData("AutoClickerConfig", "", "{ \"enabled\": ")]
    [InlineData("AutoClickerConfig", "", "null")]
    [InlineData("AutoClickerConfig", "", "[]")]
    [InlineData("AutoClickerConfig", "", "{}")]
    [InlineData("OfflineProductionConfig", "priceHCtoMultiply", null)]
    [InlineData("RemoveAdsConfig", "", "{}")]
    [InlineData("AutoClickerConfig", "clicksPerSec", "0")]
    [InlineData("AutoClickerConfig", "hcCost", "-5")]
    [InlineData("AutoClickerConfig", "hcAutoDuration", "1e60")]
    [InlineData("TimewarpConfig", "timewarpList", null)]
    [InlineData("MultiplyBoostersConfig", "boosterMultiplierDatas/1/price", null)]
    [InlineData("RouletteSpinConfig", "rewards/11", null)]
    [InlineData("RouletteSpinConfig", "rewards/3", "null")]
    [InlineData("DailyRewardConfig", "rewards", "[]")]
    [InlineData("GlobalAdsConfig", "adsData/rewardedAdsLocations", null)]
    [InlineData("GlobalAdsConfig", "adsData/bannerAdsLocations", "null")]
    [InlineData("IAPStoreConfig", "storeData/0/groups/0/availableTime", null)]
    [InlineData("IAPStoreConfig", "storeData/0/groups/0/products/0/pricingData/currencyCostType", "4")]
    [InlineData("BANNER_MEDALS", "group", null)]
    [InlineData("GenericUpgradesConfig", "maxTimesThatCanBePurchased", "0")]
    [InlineData("Vehicle001", "vehicleBalance", null)]
    [InlineData("Vehicle002", "vehicleBalance/currencyCostType", "\"NONE\"")]
    [InlineData("Vehicle001", "parts/5", null)]
    [InlineData("Vehicle001", "parts/0/partBalance/maxTimesThatCanBePurchased", "2000000000")]
    [InlineData("Vehicle001", "parts/1/partBalance/requirementsUnlockPart/0/amountPurchase", "9999")]
    [InlineData("MinigameMissileParametersConfig", "stageBaseWaveQuantity", "0")]
    [InlineData("MinigameRingsParametersConfig", "minDistanceBetweenRings/2", null)]
    [InlineData("MinigameRingsPlayerStatsConfig", "allVehiclesLevelUpData/0/lives", null)]
    public void A_value_the_game_could_not_run_on_is_logged_and_changes_nothing(string key, string path, string? json)
    {
        using var run = new Sandbox();
        // Taken as text before start-up, so it can't change along with the records it is compared
        // to.
        var authored = RecordsInForce();
        Publish(run, key, path == "" ? json! : Edited(key, path, json));

        StartUp(run);

        var refusal = Assert.Single(run.Logged);
        Assert.StartsWith($"The remote value {key} is ignored: ", refusal.Message);
        Assert.Equal(LogLevel.Alert, refusal.Level);
        Assert.Equal(authored, RecordsInForce());
    }

    [Fact]
    public void An_AB_value_outranks_remote_config_and_its_cache_does_so_in_later_runs()
    {
        using var run = new Sandbox();
        const string Key = "OfflineProductionConfig";
        Publish(run, Key, Edited(Key, "hcMultiplyValue", "7"));

        // Walks the order of precedence: the remote 7 without an AB value, the AB value 8, then an
        // AB value of 0 that is refused. The fourth run has no AB value and still gives 8, so the
        // refused 0 didn't displace the cached 8. A blank cache entry counts as none, which lets
        // the remote 7 through.
        Assert.Equal(7, InForceAfter(abValue: null));
        Assert.Equal(8, InForceAfter(Edited(Key, "hcMultiplyValue", "8")));
        Assert.NotEqual(0, InForceAfter(Edited(Key, "hcMultiplyValue", "0")));
        Assert.Equal(8, InForceAfter(abValue: null));
        RemoteConfigWrapper.SaveAsCache(Key, "  ");
        Assert.Equal(7, InForceAfter(abValue: null));

        int InForceAfter(string? abValue)
        {
            // Each call is a launch of its own; the AB source is set before StartUp so that it is
            // in place when the values are read.
            run.Relaunch();
            RemoteConfigWrapper.UseAbValues(key => key == Key ? abValue : null);
            StartUp(run);
            return Settings.OfflineProduction.Data.hcMultiplyValue;
        }
    }

    [Fact]
    public void Every_record_comes_back_from_the_cache_as_it_went_in()
    {
        using var run = new Sandbox();
        var authored = RecordsInForce();
        // Offers each shipped text as an AB value, since accepted AB values are what the cache
        // keeps.
        RemoteConfigWrapper.UseAbValues(Settings.DefaultJsons.GetValueOrDefault);
        StartUp(run);

        run.Relaunch();
        StartUp(run);

        // Without this check an empty cache would pass too, as the authored records would simply
        // stay in force.
        Assert.NotEmpty(RemoteConfigWrapper.GetFromCache("IAPStoreConfig"));
        Assert.Empty(run.Logged);
        Assert.Equal(authored, RecordsInForce());
    }

    /// <summary>
    /// Unavailable dependencies leave the wrapper not ready, while a failed fetch alone still
    /// counts as success, on the defaults. Each case logs one entry.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Unavailable, false)]
    [InlineData(DependencyStatus.Available, true)]
    public void Start_up_goes_on_with_the_built_in_defaults_when_the_service_fails(DependencyStatus status, bool ready)
    {
        using var run = new Sandbox();

        var outcome = StartUp(run, new FailingService(status));

        Assert.Equal((ready, ready), (outcome.hasSuccessfullyInitialized, RemoteConfigWrapper.firebaseIsReady));
        Assert.Single(run.Logged);
        Assert.NotNull(RemoteConfigWrapper.GetRemoteValue<BoosterSpinData>(BoosterSpinData.REMOTE_CONFIG));
    }

    private static void Publish(Sandbox run, string key, string json)
    {
        var folder = Directory.CreateDirectory(Path.Combine(run.DataFolder, LocalRemoteConfig.FolderName));
        File.WriteAllText(Path.Combine(folder.FullName, key + ".json"), json);
    }

    /// <summary>A key's shipped text with the value at a path replaced, or removed for null.</summary>
    private static string Edited(string key, string path, string? json) => Edited(key, (path, json));

    /// <summary>A key's shipped text with several values replaced or removed.</summary>
    private static string Edited(string key, params (string Path, string? Json)[] changes) =>
        changes.Aggregate(Settings.DefaultJsons[key], (text, change) => Edit(text, change.Path, change.Json));

    /// <summary>
    /// Walks to the parent of the last step, taking a step as an index where the node is an array.
    /// For "parts/0/partBalance/maxTimesThatCanBePurchased" the parent is the partBalance object of
    /// the first part. A step missing on the way throws.
    /// </summary>
    private static string Edit(string text, string path, string? json)
    {
        var root = JsonNode.Parse(text)!;
        var steps = path.Split('/');
        var parent = steps[..^1]
            .Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
        if (parent is JsonArray items)
        {
            // Removing comes first in both cases; inserting at the same index then makes it a
            // replacement that keeps the other items in place.
            items.RemoveAt(int.Parse(steps[^1]));
            if (json is not null)
                items.Insert(int.Parse(steps[^1]), JsonNode.Parse(json));
        }
        else if (json is null)
            parent.AsObject().Remove(steps[^1]);
        else
            parent[steps[^1]] = JsonNode.Parse(json);
        return root.ToJsonString();
    }

    /// <summary>
    /// Serialises the records to text, in a fixed order, so that two calls can be compared by
    /// value.
    /// </summary>
    private static List<string> RecordsInForce()
    {
        BaseData[] records =
        [
            .. Settings.Vehicles.vehicles.Select(asset => asset.Data),
            .. Settings.Parts.parts.Select(asset => asset.Data),
            .. Settings.Upgrades.upgrades.Select(asset => asset.Data),
            .. Settings.Banners.Select(asset => asset.Data),
            .. Settings.MinigameParameters.minigameParameters.Select(asset => asset.Data),
            .. Settings.MinigamePlayerStats.minigamePlayerStats.Select(asset => asset.Data),
            Settings.AutoClicker.Data, Settings.Timewarps.Data, Settings.Multipliers.Data, Settings.Roulette.Data,
            Settings.DailyReward.Data, Settings.Ads.Data, Settings.Store.Data,
        ];
        return [.. records.Select(SettingsJson.Write)];
    }

    private static InitializedSystemData StartUp(Sandbox run, IRemoteConfig? service = null)
    {
        var remote = run.Spawn(
            new FirebaseController(service ?? new LocalRemoteConfig(run.DataFolder), Settings.DefaultJsons));
        // The second system is spawned only after the remote one has finished, because it lays the
        // fetched values over the settings. The state returned is that of the remote one.
        run.RunUntil(() => remote.initializationState.Data.hasCompletedInitialization);
        var databases = run.Spawn(new InitializeScriptableDatabasesSystem(Settings));
        run.RunUntil(() => databases.initializationState.Data.hasCompletedInitialization);
        return remote.initializationState.Data;
    }

    private sealed class FailingService(DependencyStatus status) : IRemoteConfig
    {
        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(status);

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults) => Task.CompletedTask;

        /// <summary>
        /// Returns a failed task instead of throwing, so the error appears when the caller awaits
        /// it.
        /// </summary>
        public Task FetchAndActivateAsync() => Task.FromException(new IOException("No network."));

        public string GetValue(string key) => status == DependencyStatus.Available ? Settings.DefaultJsons[key] : "";
    }
}

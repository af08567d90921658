/*
 * Checks the save file's format and what survives a round trip through it. The format test unpacks
 * the file by hand and compares names, order and first values with fixed lists. Others change a
 * small game's state and restart it, or start it from hand-written JSON, then check what was
 * loaded, including repaired members and clamped numbers. Two tests follow the clock: one records
 * when saves are completed, the other which time of leaving is kept.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Tarnwing.Tests.Game;

public sealed class SaveGameTests
{
    [Fact]
    public void A_new_game_is_written_in_the_format_that_released_saves_have()
    {
        using var game = new SmallGame().Start();

        game.Saver.SaveGame();

        // The file is Base64 text; its decoded bytes begin with a four-byte length, followed by
        // gzip data.
        var packed = System.Convert.FromBase64String(File.ReadAllText(Path.Combine(game.DataFolder, "Vox/-1306351237")));
        using var gzip = new GZipStream(new MemoryStream(packed[4..]), CompressionMode.Decompress);
        var container = new StreamReader(gzip).ReadToEnd();
        // saveData is a string that itself holds JSON, hence the second parse.
        var save = JsonNode.Parse((string)JsonNode.Parse(container)!["saveData"]!)!.AsObject();

        Assert.Equal(container.Length, BitConverter.ToInt32(packed));
        // Compares names and order, so a member that is added, renamed or moved fails here.
        // Spellings such as isntallDate are part of the format.
        Assert.Equal(
        [
            "saveId", "playerId", "currentActiveVehicle", "playerStatsData", "playerStoreData",
            "playerVehiclesStateDatas", "playerBoostsData", "playerDailyRewardData", "runtimeMinigameDatabaseData",
            "playerTutorials", "autoClickerData", "upgradeOptionsData", "freeHcPackData", "playerConfigs",
            "playerAnalyticsData", "globalUpgradesState", "qualityOfLifeData", "offerBannerData",
            "timeDurationProductsData", "lastSaveDateTime", "cleverTapLastDaySent", "isNewGame", "installID",
            "isntallDate", "userID", "segmentID", "removeAdsActive",
        ],
            save.Select(member => member.Key));
        Assert.Equal(
            ["scAmount", "hcAmount", "prestigeAmount", "prestigePartCompletedBonus", "prestigeMultiplier", "AcAmount"],
            save["playerStatsData"]!.AsObject().Select(member => member.Key));
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", (string)save["playerId"]!);
        Assert.EndsWith("Z", (string)save["lastSaveDateTime"]!);
        Assert.Equal("0001-01-01T00:00:00", (string)save["cleverTapLastDaySent"]!);
        AssertJson("""{"upgradeButtonData":null,"notificationList":null}""", save["upgradeOptionsData"]);
        AssertJson("""[{"elementID":"upgrade-generator","amountBought":0}]""", save["globalUpgradesState"]);
        // The starting amount is stored as 8000 with exponent 0, not in the normalised form of 8
        // with exponent 3.
        AssertJson(
            """
            {
              "scAmount": { "value": 8000, "exp": 0 }, "hcAmount": 0, "AcAmount": { "value": 0, "exp": 0 },
              "prestigeAmount": 0, "prestigePartCompletedBonus": 0, "prestigeMultiplier": 1
            }
            """,
            save["playerStatsData"]);
        Assert.Equal(
            ["vehicleID", "isBought", "scGenerated", "partsStates", "upgradesStates", "resetAmount"],
            save["playerVehiclesStateDatas"]![0]!.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void Progress_comes_back_the_same_after_a_restart()
    {
        using var game = new SmallGame().Start();
        game.Data.PlayerStats.Data.AddHC(25, GameFeature.STORE, AccrualType.EARNED);
        // Too large for a double, so it survives only if value and exponent are stored apart.
        game.Data.PlayerStats.Data.AcAmount = new(1.25, 402);
        game.Current.partsStates[1].amountBought = 7;
        game.Data.PlayerBoosts.Data.AddBoosterMultiplier("x3", 2);
        game.Data.PlayerBoosts.Data.ActiveBoosterMultiplier("x3");
        game.Data.PlayerStore.Data.SaveStorePurchased("crate");
        game.Data.UpgradeOptions.Data.upgradeButtonData = new() { ["kite_glue"] = (Clock.UtcNow, true) };
        game.Saver.SaveID(IDTypes.InstallDate, "2026-01-02");
        var before = SaveJson.Write(game.Save);

        game.Restart();

        Assert.Equal(before, SaveJson.Write(game.Save));
        // The tuple's flag is written under its field name, Item2. If tuple fields were left out,
        // both texts would lack them and the comparison above would still pass.
        Assert.Contains("\"Item2\":true", before);
        Assert.Equal((25, 7), (game.Data.PlayerStats.Data.hcAmount, game.Current.partsStates[1].amountBought));
        Assert.Equal(3, game.Data.PlayerBoosts.Data.GetMultiplierFromActivedBoosters());
        Assert.Equal("2026-01-02", game.Saver.LoadID(IDTypes.InstallDate));
        Assert.True(game.Saver.initializationState.Data.hasSuccessfullyInitialized);
    }

    [Fact]
    public void It_saves_after_40_seconds_then_every_10_and_on_pause_without_moving_the_timer()
    {
        using var game = new SmallGame().Start();
        var path = new SaveFiles().Current.FilePath;
        var savedAt = new List<int>();
        AtomicFile.BeforeStep += (step, file) =>
        {
            // The rename puts the finished file in place, so it is taken as the moment of a save;
            // the path check leaves out other files.
            if (step == AtomicFile.Step.Rename && file == path)
                savedAt.Add((int)Math.Round(Clock.RealTime));
        };

        // 44 seconds cover the save at 40; pausing then saves at 44. The timer keeps its rhythm,
        // so the next saves come at 50 and 60, not at 54.
        game.Run(44);
        game.StayAway(TimeSpan.Zero);
        game.Run(17);

        Assert.Equal([40, 44, 50, 60], savedAt);
    }

    [Fact]
    public void Quitting_before_the_offline_check_does_not_forfeit_the_absence()
    {
        using var game = new SmallGame().Start();
        var left = Clock.UtcNow;

        game.Restart(after: TimeSpan.FromHours(3));
        // The second quit happens three hours later with the absence still unsettled, so the saved
        // time has to remain the first one.
        game.Restart();
        Assert.Equal(left, game.Save.lastSaveDateTime);

        // With no absence left to settle, quitting records the current time again, three hours
        // after the first.
        game.Save.unsettledAbsence = null;
        game.Restart();
        Assert.Equal(left.AddHours(3), game.Save.lastSaveDateTime);
    }

    [Fact]
    public void Missing_and_null_members_take_their_first_values()
    {
        using var game = new SmallGame().StartFrom(
            """
            {
              "playerStatsData": { "hcAmount": 9, "scAmount": null }, "playerConfigs": {},
              "playerBoostsData": { "ownedBoosterMultiplierList": null }, "currentActiveVehicle": null,
              "playerDailyRewardData": { "nextReward": null },
              "playerVehiclesStateDatas": [{ "vehicleID": "hawk", "isBought": true, "partsStates": null }]
            }
            """);

        var stats = game.Data.PlayerStats.Data;
        // A null SC amount becomes 0, not the 8000 that a new game starts with.
        Assert.Equal((9, "0", 1), (stats.hcAmount, stats.scAmount.ToString(), stats.prestigeMultiplier));
        Assert.Equal(100, game.Data.PlayerConfigs.Data.touchSensitivity);
        Assert.Equal(Clock.UtcNow, game.Save.playerDailyRewardData.nextReward.dateTime);
        // Without an active vehicle in the save, the bought hawk is current, and its null parts
        // list is rebuilt with 2 entries.
        Assert.Equal(("hawk", 2), (game.Current.vehicleID, game.Current.partsStates.Count));
    }

    [Fact]
    public void Negative_amounts_and_counts_of_an_edited_save_load_as_zero()
    {
        using var game = new SmallGame().StartFrom(
            """
            {
              "playerStatsData": { "hcAmount": -50, "AcAmount": { "value": -5, "exp": 3 }, "prestigeAmount": -1 },
              "playerBoostsData": {
                "numberOfSpinsAvailable": -3, "ownedBoosterMultiplierList": [{ "boostId": "x2", "amountOwned": -2 }]
              },
              "freeHcPackData": { "packsAvailable": -4 },
              "playerVehiclesStateDatas": [
                { "vehicleID": "kite", "isBought": true, "partsStates": [{ "amountBought": -7 }] }
              ]
            }
            """);

        var (stats, boosts) = (game.Save.playerStatsData, game.Save.playerBoostsData);
        // A negative value counts as zero whatever its exponent: -5 with exponent 3 loads as 0.
        Assert.Equal((0, "0", 0), (stats.hcAmount, stats.AcAmount.ToString(), stats.prestigeAmount));
        Assert.Equal((0, 0), (boosts.numberOfSpinsAvailable, boosts.ownedBoosterMultiplierList[0].amountOwned));
        Assert.Equal((0, 0), (game.Save.freeHcPackData.packsAvailable, game.Current.partsStates[0].amountBought));
    }

    [Fact]
    public void A_number_that_JSON_cannot_hold_does_not_stop_the_save()
    {
        using var game = new SmallGame().Start();
        game.Save.playerStatsData.hcAmount = 5;
        // JSON has no NaN; the multiplier comes back as its first value, 1, while the 5 HC beside
        // it are kept.
        game.Save.playerStatsData.prestigeMultiplier = float.NaN;

        game.Restart();

        Assert.Equal((5, 1), (game.Save.playerStatsData.hcAmount, game.Save.playerStatsData.prestigeMultiplier));
    }

    /// <summary>
    /// Ignores white space and the order of object members, so order is checked separately through
    /// the key lists.
    /// </summary>
    private static void AssertJson(string expected, JsonNode? actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), actual?.ToJsonString());
}

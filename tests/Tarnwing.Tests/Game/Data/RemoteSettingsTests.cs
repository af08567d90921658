using Tarnwing.Platform;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class RemoteSettingsTests
{
    private static GameSettings Settings => GameSettings.Current;

    [Fact]
    public void The_shipped_settings_start_a_new_game_without_a_complaint()
    {
        using var run = new Sandbox();
        var data = new RuntimeData();
        run.Spawn(new SaveGameController(data, Settings.PriceCurves));
        run.Logged.Clear();

        StartUp(run);
        var repair = SaveWiring.StructureRepair(data, Settings);
        SceneManager.ActiveScene.Add(repair.system);
        repair.StartInitialization();

        Assert.DoesNotContain(run.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.True(repair.status.Data.hasSuccessfullyInitialized);
        Assert.Equal("aircraft-pipit-001", data.PlayerVehicleState.Data.vehicleID);
        Assert.All(data.PlayerVehicleState.Data.partsStates, part => Assert.Single(part.upgradeList));
    }

    private static InitializedSystemData StartUp(Sandbox run, IRemoteConfig? service = null)
    {
        var remote = run.Spawn(
            new FirebaseController(service ?? new LocalRemoteConfig(run.DataFolder), Settings.DefaultJsons));
        run.RunUntil(() => remote.initializationState.Data.hasCompletedInitialization);
        var databases = run.Spawn(new InitializeScriptableDatabasesSystem(Settings));
        run.RunUntil(() => databases.initializationState.Data.hasCompletedInitialization);
        return remote.initializationState.Data;
    }
}

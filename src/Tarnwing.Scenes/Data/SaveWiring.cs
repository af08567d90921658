namespace Tarnwing.Scenes;

/// <summary>Sets up the save's start-up systems.</summary>
public static class SaveWiring
{
    /// <summary>Runs after the save controller and the settings databases.</summary>
    public static SystemAndStatusPair StructureRepair(RuntimeData data, GameSettings settings) =>
        SystemAndStatusPair.For(new InitializePlayerDataStructureSystem
        {
            playerData = data.PlayerData,
            playerVehicle = data.PlayerVehicleState,
            vehiclesDatabase = settings.Vehicles,
            boostsDatabase = settings.Boosters,
            upgradesDatabase = settings.Upgrades,
        });
}

/*
 * Groups the economy's components into scene objects, in two sets with different lifetimes. The
 * loading screen adds the Economy object, which needs nothing but data and settings, whereas the
 * choice of vehicle goes on the game screen because it needs that screen's vehicle holder.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the owners of income, purchases, rewards and the choice of vehicle.</summary>
public static class EconomyWiring
{
    public static void AddTo(LoadingScreen loading) =>
        loading.Root.Add(Build(loading.Game.Data, loading.Game.Settings));

    public static void AddTo(GameScreen screen) => screen.Root.Add(new SceneObject("Vehicle choice").With(
        new ChangeVehicleController(screen.Data.PlayerData, screen.Data.PlayerVehicleState, screen.VehicleHolder)));

    /// <summary>What runs under every scene, so that income goes on during a minigame.</summary>
    public static SceneObject Build(RuntimeData data, GameSettings settings)
    {
        // These start inactive. InitializeDelivery is given this object but sits on its active
        // parent, since a component inside would be inactive along with the rest.
        var systems = new SceneObject("Delivery").Inactive().With(
            new DeliveryCurrency(data.PlayerData),
            new DeliveryPart(data.PlayerData),
            new DeliveryUpgrade(data.PlayerData),
            new DeliveryGlobalReward(data.PlayerData),
            new DeliveryBoosterMultiplier(data.PlayerData, data.PlayerBoosts));
        // Kept apart from the deliveries, so their inactive start does not hold it back.
        var generator = new SceneObject("Generator").With(new ScGeneratorController(data.PlayerData));
        return new SceneObject("Economy", systems, generator).With(
            new HandleVehicleChangeCalculation(data.PlayerVehicleState, data.VehicleCalculation),
            new DeliveryAutoClicker(data.AutoClicker, settings.AutoClicker, settings.Ads),
            new InitializeDelivery(systems));
    }
}

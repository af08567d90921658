namespace Corvane.Minigames;

/// <summary>The picture of a vehicle from above, with which it flies the minigames.</summary>
public static class PlaneSprite
{
    private const string SUFIX_PLANE_IMAGE = "_Minigame";

    public static Sprite? LoadPlaneSprite(this Component user, PlayerVehicleStateData vehicle) =>
        user.LoadAsset<Sprite>(vehicle.vehicleID + SUFIX_PLANE_IMAGE, "Error on load plane sprite: ");
}

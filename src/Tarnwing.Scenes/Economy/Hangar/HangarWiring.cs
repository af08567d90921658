/*
 * Builds the 3D hangar for the game screen: a night-lit camera with its driver, the models and the
 * components that load and select aircraft. Loading and selecting share one VehicleModels, which
 * turns a model into an aircraft through AircraftTemplates.Parked, and selecting also drives the
 * camera.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the hall, its camera, the aircraft on the turntable and the gallery's previews.</summary>
public static class HangarWiring
{
    private static readonly Setting Night = new()
    {
        Backdrop = Backdrop.Hangar,
        Horizon = Color.Hex(0x101b31),
        Ground = Color.Hex(0x2a4a76),
        Sky = Color.Hex(0xc4d6f5),
        KeyDirection = new Vector3(-0.5f, 0.85f, -0.45f),
        LightsFollowCamera = true,
        Key = Color.Hex(0xf6ecd8),
        Fill = Color.Hex(0x667ca3),
        Rim = Color.Hex(0x62b4f0),
    };

    public static void AddTo(GameScreen screen)
    {
        var camera = new Camera { Setting = Night };
        var driver = new CameraDriver(camera);
        // Must start inactive: HangarWindow takes this object's being active as the sign that the
        // gallery is open, and would otherwise aim the camera at the gallery's pages.
        var previews = new SceneObject("Previews").Inactive();
        var models = new VehicleModels(AircraftTemplates.Parked, screen.Settings.Vehicle3DVisual, screen.Data.PlayerConfigs);
        var focus = Kit.RoundButton("focus", SendTriggerFocusOnVehicle.Send, side: 52);

        screen.Hangar.Add(focus.Pinned(Anchor.BottomRight, -14, -18));
        // The components sit on the parent, beside neither the camera nor the previews, so
        // HangarWindow goes on updating while the previews are inactive.
        screen.Root.Add(new SceneObject("Hangar", new SceneObject("Camera").With(camera, driver), previews).With(
            new HangarWindow(camera, screen, previews),
            new SendTriggerFocusOnVehicle(focus),
            new LoadVehicleController(screen.Data.PlayerVehicleState, models, screen.VehicleHolder),
            new SelectVehicleController(models, driver)
            {
                selectVehicleHolder = previews,
                gameVehicleHolder = screen.VehicleHolder,
                transparentBodyTemplate = AircraftTemplates.TransparentBody,
            }));
    }
}

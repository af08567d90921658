/*
 * Turns vehicle and enemy models into PNG files under the sprites folder. Run hands the aircraft
 * and the surface vehicles to parallel workers, which build each model themselves and write files
 * named after its id, and then draws the four minigame sprites in turn. File names must therefore
 * stay distinct, as two workers may be writing at the same moment.
 */
using Tarnwing.Forge.Props;
using Tarnwing.Forge.Vehicles;

namespace Tarnwing.Forge.Pictures;

/// <summary>Renders the icons and sprites from the models, so that the two always match.</summary>
public static class PictureForge
{
    private static readonly View ThreeQuarter = new(42, 29);

    public static void Run(string contentFolder)
    {
        var vehicles = Path.Combine(contentFolder, "sprites", "vehicles");
        Parallel.ForEach(Fleet.Aircraft, design => Draw(design(), vehicles));
        Parallel.ForEach(Fleet.Surface, vehicle => DrawIcons(vehicle.Key, vehicle.Value(), new View(52, 20), vehicles));

        string Sprite(string name) => Path.Combine(contentFolder, "sprites", "minigames", $"{name}.png");
        Portrait.FromAbove(Enemies.Small(), 256, 256).Save(Sprite("enemy_small"));
        Portrait.FromAbove(Enemies.Mid(), 256, 256).Save(Sprite("enemy_mid"));
        Portrait.FromAbove(Enemies.Big(), 256, 256).Save(Sprite("enemy_big"));
        Portrait.FromAbove(Enemies.HomingMissile(), 128, 48).Save(Sprite("missile"));
    }

    private static void Draw(Aircraft aircraft, string folder)
    {
        DrawIcons(aircraft.Id, aircraft.Whole.Transform(aircraft.Parking()), ThreeQuarter, folder);
        Portrait.FromAbove(aircraft.InFlight, 256, 256).Save(Path.Combine(folder, $"{aircraft.Id}_Minigame.png"));
        foreach (var part in aircraft.Parts)
        {
            // A part's Sample, when it has one, is drawn in place of its Subject.
            Portrait.Of(part.Sample ?? part.Subject, part.IconView, 144, 144)
                .Save(Path.Combine(folder, $"{aircraft.Id}_{part.Name}_Icon.png"));
        }
    }

    private static void DrawIcons(string id, Shape vehicle, View view, string folder)
    {
        // Both icons come from one portrait, so the rasterising and the lamps are set up once and
        // the two drawings line up exactly.
        var portrait = Portrait.Of(vehicle, view, 512, 384);
        portrait.Save(Path.Combine(folder, $"{id}_Icon.png"));
        portrait.SaveBlueprint(Path.Combine(folder, $"{id}_Icon-locked.png"));
    }
}

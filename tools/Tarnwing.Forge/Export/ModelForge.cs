/*
 * Builds each aircraft of the fleet in full and in coarse detail, and saves three files for it:
 * the separate parts with their build order and camera, a tinted body, and a small flying model
 * with separate propellers. The first two share one parking transform, so they line up; the third
 * is centred and scaled by itself. Aircraft are built in parallel, each writing files named after
 * its own id, and the race gate and islands follow one by one.
 */
using System.Text.Json.Nodes;
using Tarnwing.Forge.Props;
using Tarnwing.Forge.Vehicles;

namespace Tarnwing.Forge.Export;

/// <summary>Writes the models: each aircraft in its three forms, and the scenery of the air race.</summary>
public static class ModelForge
{
    private const float FlyingSize = 4;

    public static void Run(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "models");
        Parallel.ForEach(Fleet.Aircraft, design =>
        {
            // Both builds run on this worker's thread, and the coarse switch is thread-static, so
            // aircraft on other threads keep their own level of detail.
            var (full, coarse) = (design(), Detail.Coarsely(design));
            var parking = full.Parking();
            Prefab(full, parking).Save(Path.Combine(folder, $"{full.Id}_Prefab.glb"));
            Save(TransparentBody(coarse.Whole.Transform(parking)), folder, $"{full.Id}_Prefab-transparent-body");
            Simplified(coarse).Save(Path.Combine(folder, $"{full.Id}_simplified_model.glb"));
        });

        var rings = Path.Combine(folder, "rings");
        Save(RaceGate.Build(), rings, "race_ring");
        foreach (var (index, island) in RockyIsland.All.Index())
            Save(island.Build(), rings, $"rocky_island_{index + 1}");
    }

    private static void Save(Shape shape, string folder, string name)
    {
        var file = new GlbFile();
        file.Add(name, shape);
        file.Save(Path.Combine(folder, $"{name}.glb"));
    }

    private static GlbFile Prefab(Aircraft aircraft, Matrix4x4 parking)
    {
        var file = new GlbFile();
        // Sweep expects points as the part was drawn, while the build order works on parked ones,
        // so each is carried back first.
        Matrix4x4.Invert(parking, out var toDrawing);
        foreach (var (index, part) in aircraft.Parts.Index())
        {
            var shape = part.Shape.Transform(parking);
            var order = new BuildOrder(shape, point => part.Sweep(Vector3.Transform(point, toDrawing)));
            var camera = CloseUp.Of(part, parking);
            file.Add($"{aircraft.Id}_{part.Name}", shape, order.At).Extras = new JsonObject
            {
                ["index"] = index,
                ["group"] = aircraft.GroupOf(index),
                ["camera"] = new JsonObject { ["target"] = Json(camera.Target), ["eye"] = Json(camera.Eye) },
            };
        }

        return file;
    }

    // Drawn together with the parts, so it is shrunk to lie just under their skin.
    private static Shape TransparentBody(Shape whole) => whole
        .Paint(Finish.Painted(0x45b8f5), Region.Everywhere)
        .Map(vertex => vertex with { Position = vertex.Position - 0.012f * vertex.Normal });

    private static GlbFile Simplified(Aircraft aircraft)
    {
        var bounds = aircraft.InFlight.Bounds;
        // Only width and length count: 10 by 12.5 gives 4 / 12.5 = 0.32, whatever the height.
        var scale = FlyingSize / Math.Max(bounds.Size.X, bounds.Size.Z);
        var airframe = aircraft.Parts.Where(part => !part.Retracts && part.Hubs.Length == 0);
        var file = new GlbFile();
        var root = file.Add(
            aircraft.Id, Shape.Join(airframe.Select(part => part.Shape)).Move(-bounds.Centre).Scale(scale));

        var propellers = aircraft.Parts.SelectMany(part => part.Hubs.Select(hub => (Hub: hub, Rotor: part.Sample!)));
        foreach (var (index, (hub, rotor)) in propellers.Index())
        {
            // The mesh keeps its own origin and the node carries the hub's offset, in the same
            // centred and scaled space as the airframe.
            file.Add($"propeller_{index + 1}", rotor.Scale(scale), parent: root).LocalMatrix =
                Matrix4x4.CreateTranslation((hub - bounds.Centre) * scale);
        }

        return file;
    }

    private static JsonArray Json(Vector3 point) =>
        [Math.Round(point.X, 3), Math.Round(point.Y, 3), Math.Round(point.Z, 3)];
}

/*
 * Opens the models through the asset catalogue and measures their raw geometry. The first test
 * asks only that the addresses exist; the second loads one aircraft and checks its size, its
 * triangle count and then each part by itself. The helpers at the end turn a node into points and
 * triangles as stored in its mesh, without the node's transform. Every node in the file is taken
 * for a part, so one without a mesh makes the test fail.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace Tarnwing.Tests.Content;

/// <summary>Holds the shipped models to what the hangar expects of them, whichever tool made them.</summary>
public sealed class ModelFilesTests
{
    [Fact]
    public void Every_vehicle_part_and_upgrade_has_its_models_and_pictures()
    {
        using var run = new Sandbox();
        string[] forms = ["_Prefab", "_Prefab-transparent-body", "_simplified_model", "_Minigame"];
        var all = Aircraft().Concat(GameSettings.Current.FakedoorVehicles.Data.fakeDoorVehicles);
        // Models are asked of the aircraft alone, but icons, each with its "-locked" twin, of the
        // fake-door vehicles too.
        string[] addresses =
        [
            .. Aircraft().SelectMany(aircraft => forms.Select(form => aircraft.id + form)),
            .. all.Select(vehicle => vehicle.vehicleInfo.iconAssetID).SelectMany(id => new[] { id, id + "-locked" }),
            .. Aircraft().SelectMany(aircraft => aircraft.partsVehicle).Select(part => part.Data.partInfo.iconAssetID),
            .. Aircraft().SelectMany(aircraft => aircraft.upgradesVehicle).Select(u => u.Data.upgradeInfo.iconAssetID),
        ];

        Assert.DoesNotContain(addresses, address => !Assets.Exists(address));
    }

    /// <summary>
    /// Rows are positions in the settings' list, so an aircraft added after the sixth needs a row
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void An_aircraft_stands_on_the_floor_in_the_parts_that_its_settings_name(int position)
    {
        using var run = new Sandbox();
        var aircraft = Aircraft().ElementAt(position);
        var parts = ModelRoot.Load(Assets.Catalogue.PathOf(aircraft.vehicleInfo.vehicleAssetID)!).LogicalNodes;
        var points = parts.SelectMany(Points).ToArray();
        // Min and Max work on each axis separately, which gives the two corners of the box around
        // the whole aircraft.
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

        // The order comes from the "index" stored with each node, not from the order of nodes in
        // the file.
        Assert.Equal(aircraft.partsVehicleIds, parts.OrderBy(part => (int)part.Extras["index"]!).Select(p => p.Name));
        Assert.InRange(parts.SelectMany(Triangles).Count(), 5_000, 20_000);
        Assert.Equal(0, min.Y, 0.001);
        // The longer horizontal side is 10 units, whichever axis it lies along.
        Assert.Equal(10, Math.Max(max.X - min.X, max.Z - min.Z), 0.01);
        Assert.All(parts, AssertFillsInFromStartToFinish);
        Assert.All(parts, AssertRightWayOut);
        Assert.All(parts, AssertCloseUpLooksAtIt);
    }

    private static void AssertFillsInFromStartToFinish(Node part)
    {
        // The X of the second texture coordinate must span 0 to 1 within each part, over all its
        // pieces together.
        var order = part.Mesh.Primitives.SelectMany(piece => piece.GetVertexAccessor("TEXCOORD_1").AsVector2Array());

        Assert.Equal(0, order.Min(point => point.X), 0.01);
        Assert.Equal(1, order.Max(point => point.X), 0.01);
    }

    private static void AssertRightWayOut(Node part)
    {
        var centre = Points(part).Aggregate(Vector3.Add) / Points(part).Count();

        // The cross product points out of a triangle's front, so the product is positive where
        // that faces away from the centre. With the centre at the origin, (1,0,0), (1,1,0),
        // (1,0,1) give 1, and with the last two swapped -1. Only the sum counts, so a few faces
        // may turn inward.
        Assert.True(Triangles(part).Sum(t => Vector3.Dot(t.A - centre, Vector3.Cross(t.B - t.A, t.C - t.A))) > 0);
    }

    private static void AssertCloseUpLooksAtIt(Node part)
    {
        var (eye, target) = (Point(part.Extras["camera"]!["eye"]!), Point(part.Extras["camera"]!["target"]!));
        var heading = Vector3.Normalize(target - eye);
        // A smaller angle has a larger cosine, so a point is in view when its cosine is above this
        // one, about 0.954.
        var halfView = MathF.Cos(float.DegreesToRadians(17.5f));
        var inView = Points(part).Count(point => Vector3.Dot(Vector3.Normalize(point - eye), heading) > halfView);

        Assert.True(eye.Y > 0);
        // One of an equal pair has half the points, and 0.45 leaves a little room: of 200 points,
        // 90 must be in view.
        Assert.True(inView >= 0.45 * Points(part).Count(), "A close-up holds the part, or one of a pair.");
    }

    private static IEnumerable<VehicleData> Aircraft() => GameSettings.Current.Vehicles.vehicles.Select(v => v.Data);

    private static Vector3 Point(JsonNode json) => new((float)json[0]!, (float)json[1]!, (float)json[2]!);

    private static IEnumerable<Vector3> Points(Node part) => part.Mesh.Primitives.SelectMany(Positions);

    private static Vector3[] Positions(MeshPrimitive piece) =>
        [.. piece.GetVertexAccessor("POSITION").AsVector3Array()];

    /// <summary>
    /// Indices count from the start of their own piece, so they are looked up in that piece's
    /// positions.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Node part) =>
        from piece in part.Mesh.Primitives
        let points = Positions(piece)
        from corners in piece.GetTriangleIndices()
        select (points[corners.A], points[corners.B], points[corners.C]);
}

using System.Text.Json.Nodes;

namespace Tarnwing.Scenes;

/// <summary>Turns an aircraft's model into the object on the turntable, with a camera for it and for each part.</summary>
public static class AircraftTemplates
{
    private const float FieldOfView = 35;

    // The aircraft is turned rather than the camera, so that the gallery's x runs across the screen.
    private static readonly Quaternion NoseToTheLeft = Angles.FromEuler(new Vector3(0, 226, 0));

    private static readonly Orbit Overview = new(new Vector3(0, 1.5f, -0.3f), Yaw: 0, Pitch: 20, Distance: 18.4f, FieldOfView);

    public static SceneObject Parked(Model model)
    {
        var parts = model.Nodes.Select(Part).ToArray();
        var camera = Rig(Overview);
        var rig = new SceneObject("Rig", camera.Owner);
        return new SceneObject("Aircraft", Turned(new SceneObject("Parts", parts.Select(part => part.Owner))), rig)
            .With(new VehicleView(camera, parts) { cameraRig = rig });
    }

    public static SceneObject TransparentBody(Model model) => Turned(model.Instantiate(Shading.Veil));

    private static SceneObject Turned(SceneObject body)
    {
        body.Transform.LocalRotation = NoseToTheLeft;
        return body;
    }

    private static PartView Part(ModelNode node, int place)
    {
        var body = node.Instantiate(Shading.Reveal);
        var renderer = body.Get<MeshRenderer>()!;
        var camera = Rig(CloseUp(Note(node.Extras, "camera")));
        var index = Number(Note(node.Extras, "index")) ?? place;
        var view = new PartView(node.Name, renderer, camera) { index = index, group = Number(Note(node.Extras, "group")) ?? index };
        var sparks = new WeldSparks(renderer);
        view.Bought += sparks.Begin;
        body.With(view, sparks, sparks.Particles).Holding(camera.Owner);
        return view;
    }

    private static Orbit CloseUp(JsonNode? camera) =>
        GlbReader.PointOf(Note(camera, "eye")) is { } eye && GlbReader.PointOf(Note(camera, "target")) is { } target
            ? Orbit.From(eye, target, FieldOfView)
            : Overview;

    private static CameraController Rig(Orbit view)
    {
        var rig = new OrbitRig(view);
        return new SceneObject("Camera").Inactive().With(rig).Attach(new CameraController(rig));
    }

    // A model from another tool may come without these notes, or with others.
    private static JsonNode? Note(JsonNode? notes, string name) => (notes as JsonObject)?[name];

    private static int? Number(JsonNode? note) => note is JsonValue value && value.TryGetValue(out int number) ? number : null;
}

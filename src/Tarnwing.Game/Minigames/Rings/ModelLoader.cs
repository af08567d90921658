namespace Corvane.Minigames;

/// <summary>Puts the simplified model of the current vehicle under its object, with its propellers turning.</summary>
public sealed class ModelLoader(RuntimePlayerVehicleStateScriptable vehicleData) : Component
{
    private const string SUFIX_PLANE_MODEL = "_simplified_model";
    private const string PropellerPrefix = "propeller";

    protected override void OnCreate() =>
        SelfCleanup.Instantiate(vehicleData.Data.vehicleID + SUFIX_PLANE_MODEL, Airframe, Owner,
            "Error on load plane model: ");

    private static SceneObject Airframe(Model model)
    {
        var airframe = model.Instantiate();
        foreach (var propeller in airframe.Children.Where(node => node.Name.StartsWith(PropellerPrefix)))
            propeller.Attach(new PropellerAnimation());
        return airframe;
    }
}

/// <summary>Spins a propeller about its shaft, while the world goes on: behind a stopped stage, or left alone, it stands.</summary>
public sealed class PropellerAnimation : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; init; } = 120;

    protected override void Update()
    {
        if (!World.Stands)
            Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(rotateSpeed * Clock.DeltaTime));
    }
}

/// <summary>Keeps the sea's surface under the player, wherever the plane flies.</summary>
public sealed class WaterMovement(Transform player) : Component
{
    protected override void FixedUpdate() =>
        Transform.Position = Transform.Position with { X = player.Position.X, Z = player.Position.Z };
}

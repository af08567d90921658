namespace Tarnwing.Forge.Vehicles;

/// <summary>An aircraft as it is drawn, in level flight, with its parts in the order they are built.</summary>
public sealed record Aircraft(string Id, params Part[] Parts)
{
    private const float HangarSize = 10;

    public Shape Whole => Shape.Join(Parts.Select(part => part.Shape));

    public Shape InFlight => Shape.Join(Parts.Where(part => !part.Retracts).Select(part => part.Shape));

    private int GearIndex => Array.FindIndex(Parts, part => part.Retracts);

    /// <summary>0 for the airframe, 1 for the gear and what follows it, 2 for the finishing part.</summary>
    public int GroupOf(int index) => index == Parts.Length - 1 ? 2 : index >= GearIndex ? 1 : 0;

    /// <summary>Sets the aircraft on all its wheels in the middle of the hangar floor.</summary>
    public Matrix4x4 Parking()
    {
        var gear = Parts[GearIndex].Shape;
        var middle = gear.Bounds.Centre.Z;
        var wheels = gear.Points.ToLookup(point => point.Z > middle);
        var stance = Matrix4x4.Identity;
        for (var step = 0; step < 4; step++)
        {
            Vector3 Lowest(bool front) =>
                wheels[front].Select(point => Vector3.Transform(point, stance)).MinBy(point => point.Y);
            var wheelbase = Lowest(front: true) - Lowest(front: false);
            stance *= Matrix4x4.CreateRotationX(MathF.Atan2(wheelbase.Y, wheelbase.Z));
        }

        var bounds = Whole.Transform(stance).Bounds;
        return stance
            * Matrix4x4.CreateTranslation(-bounds.Centre.X, -bounds.Min.Y, -bounds.Centre.Z)
            * Matrix4x4.CreateScale(HangarSize / Math.Max(bounds.Size.X, bounds.Size.Z));
    }
}

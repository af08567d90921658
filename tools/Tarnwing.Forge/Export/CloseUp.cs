/*
 * Moves a part's points into the parked pose, frames them along the part's own view direction,
 * then adjusts the eye: first out to a minimum distance, then up to a minimum height.
 */
using Tarnwing.Forge.Pictures;
using Tarnwing.Forge.Vehicles;

namespace Tarnwing.Forge.Export;

/// <summary>Places the hangar camera that flies to a part when it is bought.</summary>
public static class CloseUp
{
    private const float FieldOfView = 35;
    private const float Aspect = 1.2f;
    private const float Fill = 0.74f;
    private const float NearestDistance = 6.5f;
    private const float LowestEye = 0.5f;

    public static Camera Of(Part part, Matrix4x4 parking)
    {
        var points = part.Subject.Transform(parking).Points;
        var camera = Camera.Framing(points, part.View.Direction, FieldOfView, Aspect, Fill);
        var distance = Math.Max(NearestDistance, Vector3.Distance(camera.Eye, camera.Target));
        var eye = camera.Target + part.View.Direction * distance;
        // Lifting changes the eye alone; the target stays where framing put it.
        return camera with { Eye = eye with { Y = Math.Max(eye.Y, LowestEye) } };
    }
}

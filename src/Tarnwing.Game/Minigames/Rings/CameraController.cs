namespace Corvane.Minigames.Rings;

/// <summary>Keeps the camera at its place behind the plane, and turns it after the plane, slowly at first.</summary>
/// <param name="targetRotation">Whose angles the camera takes in time.</param>
/// <param name="targetPosition">Where the camera is.</param>
public sealed class CameraController(Transform targetRotation, Transform targetPosition) : Component
{
    private const float Settled = 0.1f;

    private float currentTimeToAjustCamera;

    /// <summary>How fast the camera's catching up grows, a second.</summary>
    public float timeMultiplyerToAdjustCameraRotation { get; init; } = 0.5f;

    protected override void LateUpdate()
    {
        var (current, target) = (Transform.LocalEulerAngles, Angles.ToEuler(targetRotation.Rotation));
        var catchUp = currentTimeToAjustCamera + Clock.DeltaTime * timeMultiplyerToAdjustCameraRotation;
        if (Vector3.Distance(current, target) <= Settled)
            catchUp = 0;
        currentTimeToAjustCamera = catchUp;

        var share = Math.Clamp(catchUp, 0, 1);
        Transform.LocalEulerAngles = new Vector3(
            current.X + Angles.Delta(current.X, target.X) * share,
            current.Y + Angles.Delta(current.Y, target.Y) * share,
            current.Z + Angles.Delta(current.Z, target.Z) * share);
        Transform.Position = targetPosition.Position;
    }
}

namespace Tarnwing.Engine;

/// <summary>An object's place in the world: x is right, y is up and z is forward. Angles are in degrees.</summary>
public sealed class Transform(SceneObject owner)
{
    public SceneObject Owner => owner;

    public Vector3 LocalPosition { get; set => field = World.Moved(field, value); }

    public Quaternion LocalRotation { get; set => field = World.Moved(field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => field = World.Moved(field, value); } = Vector3.One;

    /// <summary>Pitch, yaw and roll, each from 0 to 360; applied as roll, then pitch, then yaw.</summary>
    /// <remarks>
    /// Angles written back as they were read leave the rotation as it is: going through them and back rounds it a
    /// little each time, and would have what turns after something, once there, move for ever.
    /// </remarks>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(LocalRotation);
        set
        {
            if (value != LocalEulerAngles)
                LocalRotation = Angles.FromEuler(value);
        }
    }

    public Vector3 Position
    {
        get => Vector3.Transform(LocalPosition, ParentMatrix);
        set => LocalPosition = Matrix4x4.Invert(ParentMatrix, out var inverse) ? Vector3.Transform(value, inverse) : value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition)
        * ParentMatrix;

    private Matrix4x4 ParentMatrix => owner.Parent?.Transform.LocalToWorld ?? Matrix4x4.Identity;

    private Quaternion ParentRotation => owner.Parent?.Transform.Rotation ?? Quaternion.Identity;
}

namespace Tarnwing.Scenes;

/// <summary>One piece of an endless landscape, which comes round again every <paramref name="period"/> units.</summary>
public sealed class Scenery(Transform camera, Vector2 home, float period) : Component
{
    private Vector2 lastEye;
    private Vector2 seenAt = home;

    /// <summary>How fast it passes, against the ground: more than 1 for what is nearer the eye.</summary>
    public float Parallax { get; init; } = 1;

    /// <summary>Units that it drifts for each unit flown, so that it too rests during a pause.</summary>
    public Vector2 Wind { get; init; }

    protected override void LateUpdate()
    {
        var eye = camera.Position.AsVector2();
        seenAt += Wind * Vector2.Distance(eye, lastEye) - (eye - lastEye) * Parallax;
        seenAt -= Vector2.Round(seenAt / period) * period;
        lastEye = eye;
        Transform.Position = new Vector3(eye + seenAt, 0);
    }
}

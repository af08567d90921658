namespace Tarnwing.Scenes;

/// <summary>Leaves puffs at even steps along its object's way. They outlive the object.</summary>
public sealed class Exhaust(ParticleSystem smoke) : Component
{
    private const float Step = 0.2f;

    private Vector3 lastPuff;

    protected override void OnEnable() => lastPuff = Transform.Position;

    protected override void LateUpdate()
    {
        var here = Transform.Position;
        while (Vector3.Distance(lastPuff, here) > Step)
        {
            lastPuff += Vector3.Normalize(here - lastPuff) * Step;
            smoke.BurstAt(lastPuff);
        }
    }
}

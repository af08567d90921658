/*
 * Launches a share of the icons from Origin to random spots around it and on to a target.
 * Initialize hides the icons, activates the owner and starts Play, which waits, launches and
 * finally deactivates the owner. VfxRewardController reuses an effect whose owner is inactive, so
 * that last step is also what frees it. Origin has to be set before the launch.
 */
namespace Corvane.Screens;

/// <summary>Icons that burst from a point and then fly to a target.</summary>
public sealed class ParticlesBurstAndFollow(Image[] icons) : Component
{
    public float[] amountPercentages = [0.4f, 0.75f, 1];
    public float minSpreadRadius = 1;
    public float maxSpreadRadius = 2;
    public float burstTime = 0.75f;
    public float flyTime = 0.75f;
    public Ease burstEase = Ease.OutBack;
    public Ease flyEase = Ease.InBack;
    public float maxRandomVariance = 0.1f;

    /// <summary>Where on the canvas the burst begins.</summary>
    public Vector2 Origin { get; set; }

    public void Initialize(Sprite sprite, Vector2 target, float initialDelay, int amount)
    {
        foreach (var icon in icons)
            (icon.Sprite, icon.Active) = (sprite, false);

        Owner.Active = true;
        // A negative amount means one icon; any other is an index into amountPercentages. With 10
        // icons, index 0 gives 4 and index 1 gives 7.5, rounded to the even 8.
        StartRoutine(Play(target, initialDelay, amount < 0 ? 1 : (int)MathF.Round(amountPercentages[amount] * icons.Length)));
    }

    private IEnumerable<Wait> Play(Vector2 target, float initialDelay, int count)
    {
        yield return Wait.Seconds(initialDelay);
        foreach (var icon in icons.Take(count))
            Launch(icon, target);

        // Outlasts the slowest icon: a burstTime of 0.75 plus a flight of at most 0.85 makes 1.6
        // seconds, against 1.7 here.
        yield return Wait.Seconds(flyTime + burstTime + 2 * maxRandomVariance);
        Owner.Active = false;
    }

    private void Launch(Image icon, Vector2 target)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var spread = new Vector2(cos, sin) * MathF.Sqrt(Rng.Value) * Rng.Range(minSpreadRadius, maxSpreadRadius);
        icon.Active = true;
        icon.Center = Origin;
        Move(icon, Origin + spread, burstTime).Eased(burstEase);
        Move(icon, target, flyTime).Delayed(burstTime).Eased(flyEase).OnComplete(() => icon.Active = false);
    }

    private Tween Move(Image icon, Vector2 to, float seconds) =>
        Tween.To(icon, () => icon.Center, at => icon.Center = at, to, seconds + Rng.Range(-maxRandomVariance, maxRandomVariance));
}

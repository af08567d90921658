using Tarnwing.Engine.UI;

namespace Tarnwing.Engine;

/// <summary>Moves a value over time. It belongs to an object, and dies with it.</summary>
public sealed class Tween
{
    private static readonly RunLocal<List<Tween>> running = new(() => []);

    private readonly SceneObject target;
    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private Action? completed;
    private float elapsed;
    private bool unscaled;
    private bool ended;

    /// <summary>
    /// Begun on a widget after the player had left the game alone, it goes straight to where it ends, so that the
    /// window has nothing more to draw: a hint that bobs or a glow that pulses, tween after tween, rests by itself,
    /// while a motion that the player set off runs its course.
    /// </summary>
    private readonly bool isUnwatched;

    private Tween(SceneObject target, float duration, Action<float> apply)
    {
        this.target = target;
        this.duration = duration;
        this.apply = apply;
        isUnwatched = target is Widget && Input.IsUnattended;
        running.Value.Add(this);
    }

    public bool IsRunning => !ended && !target.IsDestroyed;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, ending on exactly 1.</summary>
    public static Tween Run(SceneObject target, float duration, Action<float> apply) => new(target, duration, apply);

    /// <summary>Moves a number from wherever it stands when the tween begins, after any delay.</summary>
    public static Tween To(SceneObject target, Func<float> get, Action<float> set, float to, float duration) =>
        Between(target, get, set, to, duration, float.Lerp);

    public static Tween To(SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(target, get, set, to, duration, Vector2.Lerp);

    public static Tween To(SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Between(target, get, set, to, duration, Vector3.Lerp);

    public static Tween To(SceneObject target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Between(target, get, set, to, duration, Color.Lerp);

    /// <summary>Stops the object's tweens where they are, or at their ends.</summary>
    public static void StopAll(SceneObject target, bool complete = false)
    {
        foreach (var tween in running.Value.FindAll(tween => tween.target == target))
        {
            if (complete)
                tween.Complete();
            else
                tween.Stop();
        }
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Keeps the tween going whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => ended = true;

    public void Complete()
    {
        if (!IsRunning)
            return;

        ended = true;
        apply(1);
        completed?.Invoke();
    }

    internal static void AdvanceAll()
    {
        var tweens = running.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning && !Log.Guard(static tween => tween.Advance(), tweens[i]))
                tweens[i].Stop();
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static Tween Between<T>(
        SceneObject target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
        where T : struct
    {
        T? from = null;
        return new Tween(target, duration, progress => set(progress == 1 ? to : lerp(from ??= get(), to, progress)));
    }

    private void Advance()
    {
        if (isUnwatched)
        {
            Complete();
            return;
        }

        elapsed += unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (elapsed >= duration)
            Complete();
        else if (elapsed >= 0)
            apply(ease.Apply(elapsed / duration));
    }
}

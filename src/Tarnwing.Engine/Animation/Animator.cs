namespace Tarnwing.Engine;

/// <summary>Plays one of several named animations, chosen by name or by a flag.</summary>
/// <remarks>
/// A state that loops ends its round and rests there while the game is left alone, and goes round again when the
/// player comes back, so that a screen left alone with such a state rests as well.
/// </remarks>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (float Duration, Action<float> Pose, bool Loops)> states = [];
    private readonly Dictionary<string, (string On, string Off)> flags = [];
    private float elapsed;
    private bool isPlaying;
    private bool isResting;

    public string? CurrentState { get; private set; }

    /// <summary>How many times faster than their own time the animations play.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Adds a state, whose <paramref name="pose"/> is called with its progress from 0 to 1.</summary>
    public Animator State(string name, float duration, Action<float> pose, bool loops = false)
    {
        states[name] = (duration, pose, loops);
        return this;
    }

    /// <summary>Adds a flag that plays one state when it is set and another when it is cleared.</summary>
    public Animator Flag(string name, string on, string off)
    {
        flags[name] = (on, off);
        return this;
    }

    public void Play(string state)
    {
        CurrentState = state;
        elapsed = 0;
        isPlaying = true;
        Pose(state);
    }

    public void SetBool(string flag, bool value)
    {
        var state = value ? flags[flag].On : flags[flag].Off;
        if (state != CurrentState)
            Play(state);
    }

    protected internal override void Update()
    {
        if (isResting && !Input.IsUnattended)
            (isResting, isPlaying, elapsed) = (false, true, 0);

        if (!isPlaying || CurrentState is null)
            return;

        elapsed += Clock.DeltaTime * Speed;
        Pose(CurrentState);
    }

    private void Pose(string state)
    {
        var (duration, pose, loops) = states[state];
        var isRoundOver = elapsed >= duration;
        isResting = loops && duration > 0 && isRoundOver && Input.IsUnattended;
        isPlaying = duration > 0 && (loops ? !isResting : !isRoundOver);
        if (isPlaying)
            elapsed %= duration;
        pose(isPlaying ? elapsed / duration : 1);
    }
}

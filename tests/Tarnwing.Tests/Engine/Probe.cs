/*
 * Records a component's life: each overridden callback goes through Note, which adds an entry to
 * the list given by the test and then runs the deed set for that callback, if any. Several probes
 * can share a list, which shows their calls in one sequence.
 */
namespace Tarnwing.Tests.Engine;

/// <summary>Notes each callback as "name.Callback", and can be given something to do in one.</summary>
public sealed class Probe(string name, List<string> heard) : Component
{
    private readonly Dictionary<string, Action> deeds = [];

    public Probe Doing(string callback, Action deed)
    {
        // The key is the name as noted, such as "Late", not "LateUpdate". A second deed for the
        // same callback replaces the first.
        deeds[callback] = deed;
        return this;
    }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void Start() => Note("Start");

    protected override void FixedUpdate() => Note("Fixed");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "Focus" : "Blur");

    protected override void OnPauseChanged(bool paused) => Note(paused ? "Pause" : "Resume");

    protected override void OnQuit() => Note("Quit");

    private void Note(string callback)
    {
        // Noted before the deed runs, so a callback that throws is still on record and whatever
        // its deed sets off is listed after it.
        heard.Add($"{name}.{callback}");
        deeds.GetValueOrDefault(callback)?.Invoke();
    }
}

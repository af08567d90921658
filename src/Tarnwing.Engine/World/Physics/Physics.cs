/*
 * Runs a step in a fixed order: bodies advance, triggers record their new place and travel, and
 * only then are pairs tested, so both sides of a test belong to the same step. FindContacts queues
 * the pairs that did not touch a step ago, and AnnounceContacts tells both owners. Handlers run
 * after the search, so they can remove triggers without disturbing its loops.
 */
namespace Tarnwing.Engine;

/// <summary>Moves the bodies, and tells triggers whom they have met on the way.</summary>
internal sealed class Physics
{
    private static readonly RunLocal<Physics> current = new(() => new Physics());

    private readonly List<(Trigger A, Trigger B)> begun = [];
    private HashSet<(Trigger A, Trigger B)> touching = [];
    private HashSet<(Trigger A, Trigger B)> touchedBefore = [];

    public static Physics Current => current.Value;

    public List<Body2D> Bodies { get; } = [];

    public List<Trigger> Triggers { get; } = [];

    public static void Step()
    {
        var physics = Current;
        foreach (var body in physics.Bodies)
            body.Advance();
        foreach (var trigger in physics.Triggers)
            trigger.Advance();
        physics.FindContacts();
        physics.AnnounceContacts();
    }

    public static void Interpolate(float fraction)
    {
        foreach (var body in Current.Bodies)
            body.Interpolate(fraction);
    }

    public void Remove(Trigger trigger)
    {
        Triggers.Remove(trigger);
        // Silences pairs still waiting in begun, and lets a trigger that comes back count as newly
        // met.
        touching.RemoveWhere(pair => pair.A == trigger || pair.B == trigger);
    }

    private static void Tell(SceneObject listener, SceneObject other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            // Checked just before each call, so a component that an earlier handler made no longer
            // live is passed over.
            if (listener.Components[i] is { IsLive: true } component)
                Log.Guard(() => component.OnTriggerEnter(other));
        }
    }

    private void FindContacts()
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        begun.Clear();
        for (var i = 0; i < Triggers.Count; i++)
        {
            for (var j = i + 1; j < Triggers.Count; j++)
            {
                // The earlier trigger in the list comes first. Triggers join at the end and
                // removal keeps the order, so a lasting pair has the same key in both sets.
                var (a, b) = (Triggers[i], Triggers[j]);
                if (!a.Meets(b))
                    continue;

                touching.Add((a, b));
                if (!touchedBefore.Contains((a, b)))
                    begun.Add((a, b));
            }
        }
    }

    private void AnnounceContacts()
    {
        foreach (var (a, b) in begun)
        {
            // An earlier contact may have taken either out of play, and even put it back somewhere else.
            if (!touching.Contains((a, b)))
                continue;

            Tell(a.Owner, b.Owner);
            Tell(b.Owner, a.Owner);
        }
    }
}

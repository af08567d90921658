/*
 * Queues components for their Start and keeps one list per frame callback. Add and Remove must
 * come in pairs as a component goes live and stops being so. RunStarts has to run before the frame
 * callbacks, because a phase skips members that have not started.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwing.Engine;

/// <summary>Calls the frame callbacks of the live components, and only of those that override them.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> unstarted = new();
    private readonly Phase fixedUpdates = new(nameof(Component.FixedUpdate), static c => c.FixedUpdate());
    private readonly Phase updates = new(nameof(Component.Update), static c => c.Update());
    private readonly Phase lateUpdates = new(nameof(Component.LateUpdate), static c => c.LateUpdate());

    public void Add(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        fixedUpdates.Add(component);
        updates.Add(component);
        lateUpdates.Add(component);
    }

    public void Remove(Component component)
    {
        fixedUpdates.Remove(component);
        updates.Remove(component);
        lateUpdates.Remove(component);
    }

    public void RunStarts()
    {
        // Components that a Start brings to life join the queue and are started in this same pass.
        while (unstarted.TryDequeue(out var component))
        {
            // One disabled before its turn is dropped and queued again when re-enabled; one queued
            // twice starts once.
            if (!component.IsLive || component.HasStarted)
                continue;

            // Set before the call, so that a Start that disables and re-enables its own component
            // does not queue it again.
            component.HasStarted = true;
            Log.Guard(static c => c.Start(), component);
        }
    }

    public void RunFixedUpdates() => fixedUpdates.Run();

    public void RunUpdates() => updates.Run();

    public void RunLateUpdates() => lateUpdates.Run();

    private sealed class Phase(string callbackName, Action<Component> callback)
    {
        private static readonly ConcurrentDictionary<(Type Type, string Callback), bool> overrides = new();

        // A removed member leaves a null behind, so that a callback may disable anything while the list is walked.
        private readonly List<Component?> members = [];
        private bool hasGaps;

        public void Add(Component component)
        {
            if (TakesPart(component))
                members.Add(component);
        }

        public void Remove(Component component)
        {
            if (!TakesPart(component))
                return;

            // The component must have been added before, or the index would be -1 and throw.
            members[members.LastIndexOf(component)] = null;
            hasGaps = true;
        }

        public void Run()
        {
            // Gaps are closed before the walk, as doing it during the walk would shift members
            // past the index.
            if (hasGaps)
                members.RemoveAll(static member => member is null);
            hasGaps = false;

            // The count is fixed up front, so a member added during the walk waits for the next
            // run.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i] is { HasStarted: true } member)
                    Log.Guard(callback, member);
            }
        }

        /// <summary>
        /// Reflection finds the most derived version of the callback, so an override inherited from
        /// a class in between counts too. The answer is cached per type and callback name.
        /// </summary>
        private bool TakesPart(Component component) =>
            overrides.GetOrAdd((component.GetType(), callbackName), static key =>
                key.Type.GetMethod(key.Callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                    ?.DeclaringType != typeof(Component));
    }
}

/*
 * Checks the rules of the event bus and of the components and singletons that rely on it. Ear and
 * Listener write what they hear into one shared list, so a test can compare both who heard an
 * event and in which order. DispatchEvent delivers before it returns, while QueueEvent waits for a
 * step of the sandbox. Each test starts with a new sandbox and an empty list.
 */
namespace Tarnwing.Tests.Game;

public sealed class EventBusTests : IDisposable
{
    private readonly Sandbox run = new();
    private readonly List<string> heard = [];

    private static EventManager Bus => EventManager.Instance!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_listener_hears_once_in_the_order_of_joining_and_rejoining_goes_last()
    {
        Ear a = new("a", heard), b = new("b", heard), c = new("c", heard);
        // Each use of ear.Hear makes a new delegate, but delegates with the same target and method
        // are equal, so the bus can recognise b's second joining and later find a to remove it.
        // Joining twice keeps b's first place, and removing a twice does no harm.
        foreach (var ear in (Ear[])[a, b, c, b])
            Bus.AddListener<Ping>(ear.Hear);
        Bus.RemoveListener<Ping>(a.Hear);
        Bus.RemoveListener<Ping>(a.Hear);
        Bus.AddListener<Ping>(a.Hear);

        Bus.DispatchEvent(new Ping());

        Assert.Equal(["b", "c", "a"], heard);
    }

    [Fact]
    public void The_listeners_of_a_dispatch_are_fixed_when_it_begins()
    {
        Ear leaving = new("leaving", heard), joining = new("joining", heard);
        // In the first dispatch this listener removes one that is still to be called and adds
        // another; neither change may count until the second dispatch. There it adds the same
        // listener again, which must not make it hear twice.
        Bus.AddListener<Ping>(_ =>
        {
            Bus.RemoveListener<Ping>(leaving.Hear);
            Bus.AddListener<Ping>(joining.Hear);
        });
        Bus.AddListener<Ping>(leaving.Hear);

        Bus.DispatchEvent(new Ping());
        Bus.DispatchEvent(new Ping());

        Assert.Equal(["leaving", "joining"], heard);
    }

    [Fact]
    public void An_event_that_nobody_hears_by_its_exact_class_is_dropped_with_a_warning()
    {
        Bus.AddListenerOnce<Ping>(new Ear("once", heard).Hear);

        // LoudPing derives from Ping, yet a listener for Ping does not hear it. The first Ping
        // uses up the one-time listener, so the second draws the other warning.
        Bus.DispatchEvent(new LoudPing());
        Bus.DispatchEvent(new Ping());
        Bus.DispatchEvent(new Ping());

        Assert.Equal(["once"], heard);
        Assert.Equal(
            new[] { typeof(LoudPing), typeof(Ping) }.Select(type => $"Event: {type.FullName} has no listeners"),
            run.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void A_listener_that_fails_ends_the_dispatch_and_the_sender_learns_of_it()
    {
        Bus.AddListener<Ping>(_ => throw new InvalidDataException());
        Bus.AddListener<Ping>(new Ear("later", heard).Hear);

        // The exception reaches the caller of DispatchEvent, and listeners further down the order
        // are not called.
        Assert.Throws<InvalidDataException>(() => Bus.DispatchEvent(new Ping()));
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Queued_events_wait_for_a_frame_and_keep_to_its_budget(bool limited, int deliveredInOneFrame)
    {
        // Queuing is refused while nobody listens, so the recorder has to join before the loop.
        Assert.False(Bus.QueueEvent(new Ping()));
        var pings = run.Record<Ping>();
        Bus.LimitQueueProcesing = limited;
        for (var i = 0; i < 3; i++)
            Assert.True(Bus.QueueEvent(new Ping()));
        Assert.Empty(pings);

        run.Step();

        Assert.Equal(deliveredInOneFrame, pings.Count);
    }

    [Fact]
    public void A_component_stops_listening_when_it_is_disabled_or_destroyed_as_it_asked()
    {
        var listener = run.Spawn(new Listener(heard));

        // While disabled only "alive" is heard. Enabling again restores the second listener, which
        // adds "alive" and "enabled", and after Destroy the last Ping adds nothing.
        listener.Enabled = false;
        Bus.DispatchEvent(new Ping());
        listener.Enabled = true;
        Bus.DispatchEvent(new Ping());
        listener.Owner.Destroy();
        Bus.DispatchEvent(new Ping());

        Assert.Equal(["alive", "alive", "enabled"], heard);
    }

    [Fact]
    public void A_manager_outlasts_its_scene_and_its_duplicates_and_once_destroyed_is_gone_until_the_next_run()
    {
        SceneManager.Register("scene", () => [new SceneObject().With(new Manager())]);
        SceneManager.Load("scene");
        var first = Manager.Instance!;
        // Loading the scene again builds a second Manager, which must give way to the one that is
        // already there.
        SceneManager.Load("scene");
        Assert.Same(first, Assert.Single(SceneManager.AllComponents<Manager>()));
        Assert.Equal($"{typeof(Manager).FullName} (Singleton)", first.Owner.Name);

        first.Owner.Destroy();
        SceneManager.Load("scene");
        // Even a scene that builds a new Manager does not bring the instance back in the same run;
        // only Relaunch does.
        Assert.Null(Manager.Instance);

        run.Relaunch();
        Assert.True(Manager.Instance?.IsLive);
    }

    private class Ping : GameEvent;

    private sealed class LoudPing : Ping;

    private sealed class Manager : Singleton<Manager>;

    private sealed class Ear(string name, List<string> heard)
    {
        public void Hear(Ping ping) => heard.Add(name);
    }

    private sealed class Listener(List<string> heard) : GameComponent
    {
        /// <summary>
        /// This listener is bound to the component's whole life, whereas the one in OnEnable ends
        /// with each disabling and is joined anew.
        /// </summary>
        protected override void OnCreate() => ListenUntilDestroyed<Ping>(_ => heard.Add("alive"));

        protected override void OnEnable() => ListenWhileEnabled<Ping>(_ => heard.Add("enabled"));
    }
}

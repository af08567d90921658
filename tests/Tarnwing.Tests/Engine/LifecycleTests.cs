/*
 * Pins down which callbacks components get, and in what order, through frames, activation,
 * pausing, quitting, destruction and scene loads. Tests put probes into scenes, and these write to
 * one shared list. Comparing that whole list with an expected sequence makes a missing, extra or
 * misplaced call fail alike. Spawning already adds entries, so tests interested only in later
 * calls clear the list first. Most step with Frame, which is too short for physics and so keeps
 * fixed updates out of the sequence.
 */
namespace Tarnwing.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly Sandbox run = new();
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_frame_calls_back_in_the_documented_order()
    {
        var parent = Probe("a");
        // The child with b is attached before the parent gets a, yet a is expected first: a
        // parent's components come before those of its children.
        SceneManager.ActiveScene.Add(new SceneObject("", new SceneObject().With(Probe("b"))).With(parent));
        parent.After(Wait.EndOfFrame, () => heard.Add("end"));
        Tween.Run(parent.Owner, 0, _ => heard.Add("tween"));
        parent.After(Wait.NextFrame, () => heard.Add("routine"));
        // The four callbacks are registered in a different order from the one expected, so the
        // stage of the frame decides, not who asked first.
        Clock.Delay(0).GetAwaiter().OnCompleted(() => heard.Add("delay"));

        // At fifty physics steps a second, 0.025 seconds holds one step of 0.02 but not two, hence
        // a single Fixed for each probe.
        run.Step(frameTime: 0.025f);

        AssertHeard("a.Create a.Enable b.Create b.Enable a.Start b.Start a.Fixed b.Fixed a.Update b.Update "
            + "delay routine tween a.Late b.Late end");
    }

    [Fact]
    public void A_component_is_created_and_started_once_however_often_it_sleeps()
    {
        var holder = SceneManager.ActiveScene.Add(new SceneObject().Inactive().With(Probe("a")));
        Frame();
        Assert.Empty(heard);

        // The second round shows that waking again repeats Enable but neither Create nor Start.
        for (var i = 0; i < 2; i++)
        {
            holder.Active = true;
            Frame();
            holder.Active = false;
            Frame();
        }

        // The object is already inactive, so its end brings only Destroy and no second Disable.
        holder.Destroy();
        AssertHeard("a.Create a.Enable a.Start a.Update a.Late a.Disable a.Enable a.Update a.Late a.Disable a.Destroy");
    }

    [Fact]
    public void Pausing_and_quitting_reach_only_live_components_and_once_each()
    {
        run.Spawn(Probe("a"));
        // It was created before being disabled, so it misses the pause and the quit but still
        // hears its Destroy.
        run.Spawn(Probe("b")).Enabled = false;
        heard.Clear();

        run.Runtime.SetPaused(true);
        run.Runtime.SetPaused(true);
        run.Runtime.SetPaused(false);
        // Relaunching ends the running game, which is where Quit, Disable and Destroy come from.
        run.Relaunch();

        AssertHeard("a.Blur a.Pause a.Resume a.Focus a.Quit a.Disable a.Destroy b.Destroy");
    }

    [Fact]
    public void A_game_brought_back_from_the_background_counts_as_watched()
    {
        run.Run(5);
        Assert.True(Input.IsUnattended);

        run.StayAway(TimeSpan.FromMinutes(10));

        Assert.False(Input.IsUnattended);
        // The count starts afresh on return: another five seconds without input are needed, and
        // the ten minutes away add nothing.
        run.Run(5);
        Assert.True(Input.IsUnattended);
    }

    [Theory]
    [InlineData("Create")]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("Quit")]
    public void A_component_that_throws_is_logged_and_the_others_go_on(string callback)
    {
        run.IsFault = _ => false;
        run.Spawn(Probe("a").Doing(callback, () => throw new InvalidOperationException("broken")), Probe("b"));

        run.Step();
        // Some of the callbacks under test, and the Destroy checked below, come only when the game
        // ends.
        run.Relaunch();

        Assert.Contains("broken", Assert.Single(run.Logged).Message);
        Assert.Contains($"b.{callback}", heard);
        Assert.Contains("a.Destroy", heard);
    }

    [Fact]
    public void What_is_destroyed_in_the_middle_of_a_frame_hears_no_more_and_nobody_is_skipped()
    {
        var (first, second) = (run.Spawn(Probe("a")), run.Spawn(Probe("b")));
        run.Spawn(Probe("c"));
        Frame();
        heard.Clear();
        // a destroys itself and b in the middle of its own Update. b must lose the Update it was
        // about to get, and c must keep its own although two entries before it have gone.
        first.Doing("Update", () => Array.ForEach([first, second], probe => probe.Owner.Destroy()));

        Frame();

        AssertHeard("a.Update a.Disable a.Destroy b.Disable b.Destroy c.Update c.Late");
    }

    [Fact]
    public void A_child_that_its_parent_destroys_on_being_disabled_stops_for_good()
    {
        var parent = run.Spawn(Probe("a"));
        // The child is destroyed while its parent's deactivation is still under way. It must hear
        // Disable once, not a second time when the deactivation gets to it.
        parent.Doing("Disable", parent.Owner.DestroyChildren).Owner.Add(new SceneObject().With(Probe("b")));
        Frame();
        heard.Clear();

        parent.Owner.Active = false;
        Frame();

        AssertHeard("a.Disable b.Disable b.Destroy");
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_not_what_is_kept_and_an_additive_one_replaces_nothing()
    {
        foreach (var name in (string[])["one", "two", "three"])
            SceneManager.Register(name, () => [new SceneObject().With(Probe(name))]);
        SceneManager.Load("one");
        SceneManager.KeepAcrossLoads(run.Spawn(Probe("kept")).Owner);

        SceneManager.Load("two", LoadSceneMode.Additive);
        Assert.Equal("one", SceneManager.ActiveScene.Name);
        heard.Clear();
        SceneManager.Load("three");

        // The old scenes close before the new one is created, the last loaded first, and nothing
        // is heard from "kept".
        AssertHeard("two.Disable two.Destroy one.Disable one.Destroy three.Create three.Enable");
        Assert.Equal("three", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void A_scene_built_ahead_sleeps_until_its_load_which_opens_it_without_building_it_again()
    {
        var builds = 0;
        SceneManager.Register("one", () =>
        {
            builds++;
            return [new SceneObject().With(Probe("one"))];
        });

        SceneManager.BuildAhead("one");
        // A frame passes to show that objects built ahead are neither created nor updated before
        // their load.
        Frame();
        Assert.Empty(heard);
        SceneManager.Load("one");

        AssertHeard("one.Create one.Enable");
        Assert.Equal(1, builds);
    }

    [Fact]
    public void A_load_for_later_happens_in_the_next_frame_which_it_hurries_and_reports_a_failure_to_whoever_asked()
    {
        var outcomes = new List<Exception?>();
        SceneManager.Register("one", () => []);
        SceneManager.LoadAsync("one", LoadSceneMode.Single).Completed += outcomes.Add;
        SceneManager.LoadAsync("missing", LoadSceneMode.Single).Completed += outcomes.Add;
        // Asking loads nothing yet. Until the next frame there is only the wish to hurry it, which
        // the following line takes.
        Assert.Null(SceneManager.Find("one"));
        Assert.True(Clock.TakeHurry());

        run.Step();

        // Outcomes arrive in the order of asking, with null for success. The failure goes to its
        // asker instead of being thrown out of the step.
        Assert.Collection(outcomes, Assert.Null, failure => Assert.IsType<ArgumentException>(failure));
        // The failed single load came second and must not have cleared away the scene loaded just
        // before it.
        Assert.NotNull(SceneManager.Find("one"));
        Assert.False(Clock.TakeHurry());
    }

    private Probe Probe(string name) => new(name, heard);

    // Too short for a physics step.
    private void Frame() => run.Step(frameTime: 0.001f);

    /// <summary>
    /// Entries are split at spaces, so a probe's name must not contain one. Silence is checked with
    /// Assert.Empty, as a split never gives an empty list.
    /// </summary>
    private void AssertHeard(string callbacks) => Assert.Equal(callbacks.Split(' '), heard);
}

/*
 * Runs two countdowns with different ends side by side and checks that their labels change in the
 * same frame and still read 1 when they finish. A Probe component owns both countdowns, and the
 * sandbox moves the clock on frame by frame.
 */
using Tarnwing.Scenes;
using Tarnwing.Tests.Engine;

namespace Tarnwing.Tests.Game;

public sealed class CountdownTests
{
    [Fact]
    public void Countdowns_turn_together_on_the_calendars_seconds_and_show_a_second_until_their_very_end()
    {
        using var run = new Sandbox();
        var start = run.Time.UtcNow;
        var (early, late) = (new Label(Styles.Body), new Label(Styles.Body));
        var endings = new List<string>();
        SceneManager.ActiveScene.Add(new Canvas(0, new Column(early, late)));
        var owner = run.Spawn(new Probe("owner", []));
        foreach (var (label, seconds) in new[] { (early, 2.3), (late, 2.7) })
        {
            var end = start.AddSeconds(seconds);
            owner.CountDown(label, () => end - Clock.UtcNow, left => $"{left.TotalSeconds}", () => endings.Add(label.Text));
        }

        var seen = new List<(string, string)>();
        for (var frame = 0; frame < 180; frame++)
        {
            run.Step();
            // Only changes are noted. Had one label turned a frame before the other, a mixed pair
            // such as ("1", "2") would be in the list.
            if (seen is [] || seen[^1] != (early.Text, late.Text))
                seen.Add((early.Text, late.Text));
        }

        Assert.Equal([("2", "2"), ("1", "1")], seen);
        Assert.Equal(["1", "1"], endings);
    }
}

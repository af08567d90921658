/*
 * Builds a modal page with a reward switch and a close button, and puts it in a canvas together
 * with the component that answers them. Create wires everything once and returns that component
 * for the caller to drive.
 */
namespace Tarnwing.Scenes;

/// <summary>The screen of <see cref="FakeMediation"/>.</summary>
public static class FakeAdView
{
    public const string Name = "FakeMediationCanvas";

    /// <summary>Makes the screen, hidden, and keeps it across scene loads.</summary>
    public static FakeMediationCanvas Create()
    {
        var reward = Kit.Switch().Named("fake_ad_reward");
        var page = new Column { IsModal = true }.On(Surfaces.Page).Padded(60, 0).Spaced(24).Justified(Align.Center);
        var fade = new CanvasGroupTransition(page) { movementTime = 0.2f, disableGOWhenDone = true };
        // Made before the page is filled, because the switch and the close button need its methods
        // as their handlers.
        var screen = new FakeMediationCanvas(fade, reward);
        reward.Changed += screen.SetGainReward;
        page.Named(Name).With(new InputShield()).Holding(
            Kit.Showpiece("ad", 120, Tone.Ad.Top),
            Kit.Text("fake_ad_title", Styles.Title),
            Kit.Card(new Row(Kit.Text("fake_ad_watched", Styles.Body.Left).Growing(), reward)),
            Kit.Button("fake_ad_close", Tone.Selected, screen.CloseAd));
        // Hidden before the canvas exists, so that the page does not flash up at start.
        fade.SetState(false);
        SceneManager.KeepAcrossLoads(new Canvas(Depth.FullScreenAd, page).With(fade, screen));
        return screen;
    }
}

/*
 * Builds the canvas of one ad around a HouseAdShowing, which holds the state: whether the ad is
 * rewarded, the seconds left and whether it is open. The buttons and the escape key only ask the
 * showing to close; its Closed event then fades the page and destroys the canvas. A rewarded ad
 * also gets a Countdown, which reads the showing on every update and takes over the button at the
 * bottom.
 */
namespace Tarnwing.Scenes;

/// <summary>A full-screen house ad: a poster, a way out and, when it is rewarded, a countdown.</summary>
public static class HouseAdView
{
    public const string Name = "HouseAd";

    // Longer than a double click, whose second half must reach neither the ad nor the game behind it.
    private const float FadeSeconds = 0.25f;

    public static Canvas Build(HouseAdShowing showing, HouseAd ad)
    {
        var progress = Kit.Bar(Tone.Ad, 10);
        // Calls the same Close as the corner button. In a rewarded ad the Countdown replaces its
        // text and tone, and blocks it until no seconds are left.
        var proceed = Kit.Button("ad_continue", Tone.Selected, showing.Close).Tall(64);
        var leave = Kit.RoundButton("close", showing.Close).Named("ad_leave");
        var page = new Column(
                new Row(Disclosure("ad_label_long"), Kit.Spacer(), leave),
                Kit.Spacer(),
                new Image(Sprite.At("logo")).Tall(130),
                Poster(ad),
                Kit.Text(ad.TitleKey, Styles.Title.At(32)),
                Kit.Text(ad.TextKey, Styles.Paragraph.At(19)).Padded(16, 0),
                Kit.Row(
                    Point("vehicle", "ad_point_fly"),
                    Point("medal", "ad_point_win"),
                    Point("trophy", "ad_point_unlock")).Margined(new Edges(Top: 8)),
                Kit.Spacer(),
                progress.Set(bar => bar.Alpha = showing.IsRewarded ? 1 : 0),
                proceed)
            .Spaced(12).Padded(new Edges(24, 16, 24, 28)).Named(Name);

        var light = new Widget().On(new Glow(ad.Light.Faded(0.4f))).Sized(620).Pinned(Anchor.Center, y: -120);
        var backdrop = new Widget(light, page)
        {
            Background = new Panel(Palette.Page, Palette.Bar),
            IsModal = true,
        };
        // The escape key goes through a check, while the corner button closes at once, even with
        // seconds left.
        var canvas = new Canvas(Depth.FullScreenAd, backdrop).With(new InputShield { OnEscape = CloseIfNothingIsLost });
        var fade = backdrop.Fading(FadeSeconds);
        fade.SetState(false);
        fade.doOnStart = true;
        // The canvas has to outlive the closing by the length of the fade; destroyed at once, the
        // ad would vanish with a jerk.
        showing.Closed += () =>
        {
            fade.DoTransition(false);
            fade.After(Wait.RealSeconds(FadeSeconds), canvas.Destroy);
        };

        return showing.IsRewarded ? canvas.With(new Countdown(showing, progress, proceed)) : canvas;

        // Giving up a reward takes a click; the key is too easily pressed out of habit.
        void CloseIfNothingIsLost()
        {
            // With 3 seconds left the key does nothing; at 0 it closes the ad as the buttons do.
            if (showing.SecondsLeft == 0)
                showing.Close();
        }
    }

    /// <summary>The mark that tells an ad from the game.</summary>
    public static Label Disclosure(string key) => Kit.Tag(Tone.Ad).Set(tag => tag.Phrase = Kit.Say(key));

    private static Widget Poster(HouseAd ad) =>
        new Widget(
            new Image(Sprite.At(ad.Poster)) { Covers = true, CornerRadius = 20 },
            new Widget().On(new Panel(Color.Clear, 20).Outlined(Color.White.Faded(0.35f), 2)),
            Kit.Icon(ad.Emblem, 80).Padded(12).On(Surfaces.Card with { Radius = Panel.Round })
                .Pinned(Anchor.Bottom.Centered))
        .Tall(246).Margined(new Edges(Bottom: 40));

    private static Column Point(string icon, string key) =>
        Kit.Card(Kit.Icon(icon, 48), Kit.Text(key, Styles.Body.At(15).Wrapping).Tall(40)).Spaced(4).Padded(8, 10);

    private sealed class Countdown(HouseAdShowing showing, Image progress, TextButton collect) : Component
    {
        /// <summary>
        /// No real count is -1, so the first update always writes the label, even if it starts at
        /// 0.
        /// </summary>
        private int secondsShown = -1;

        protected override void OnEnable()
        {
            (collect.Tone, collect.DisabledOpacity) = (Tone.Buy, 0.85f);
            Update();
        }

        protected override void Update()
        {
            // The canvas still updates while it fades out; stopping here keeps the last bar and
            // label on it.
            if (!showing.IsOpen)
                return;

            // Grows from 0 to 1 as time runs out: with a quarter of the seconds left, the bar is
            // at 0.75.
            progress.FillAmount = 1 - showing.SecondsLeft / HouseAdShowing.RewardedSeconds;
            // Rounded up, so 0.2 seconds left still reads 1, and the button opens only when
            // nothing is left.
            var seconds = (int)Math.Ceiling(showing.SecondsLeft);
            if (seconds == secondsShown)
                return;

            secondsShown = seconds;
            collect.Interactable = seconds == 0;
            collect.Label.Phrase = seconds == 0 ? Kit.Say("ad_collect") : Kit.Say("ad_countdown", seconds);
        }
    }
}

/*
 * Adds a rail button that opens the popup, and the popup with two ways to start the auto-clicker:
 * by an ad or for hard currency. Both ways act through one PopupAutoClickerView, while an
 * AutoClickerOptionState for each follows its own card. The rail icon and the options read the
 * same AutoClicker data, and so stay in step without knowing each other.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the auto-clicker's button on the right rail, and the popup that sells its runs.</summary>
public static class AutoClickerWiring
{
    public static void AddTo(GameScreen screen)
    {
        screen.RightRail.Add(RailButton(screen));
        screen.Popups.Add(Shop(screen));
    }

    private static Button RailButton(GameScreen screen)
    {
        // The timer is a tag on the button itself and starts inactive; AutoClickerIcon gets it
        // both as the holder and as the text.
        var timer = new Label(Styles.Small.In(Palette.OnGold)).On(Tone.Gold.Capsule).Sized(66, 20).Named("auto_timer");
        var button = BoosterWiring.RailButton("autoclicker", PopupIds.AutoClicker, Sounds.PopupOpen);
        var icon = new AutoClickerIcon
        {
            runtimeAutoClicker = screen.Data.AutoClicker,
            settingsAutoClicker = screen.Settings.AutoClicker,
            icon = button,
            tagHolder = button.Add(timer.Pinned(Anchor.Bottom).Inactive()),
            timer = timer,
        };
        // RegisterClick comes on top of the popup and the sound that BoosterWiring.RailButton has
        // already tied to the click.
        return button.Calling(icon.RegisterClick).Badged(NotificationSystem.AutoClicker).With(icon);
    }

    private static Popup Shop(GameScreen screen)
    {
        var (data, settings) = (screen.Data, screen.Settings);
        var rate = new Label(Styles.Prize.At(32)).Named("auto_rate");
        var view = new PopupAutoClickerView(data.PlayerStats, settings.AutoClicker, rate);
        var byAd = Kit.Button("booster_watch", Tone.Ad, screen.Once(view.AutomateByAd)).Named("ad");
        var byHc = Kit.Button(Tone.Buy, screen.Once(view.AutomateByHc)).Named("buy");
        // The price is written once, when the popup is built, from the settings in force at that
        // moment.
        byHc.Label.Text = Constants.WithIcon(CurrencyType.HC, settings.AutoClicker.Data.hcCost);

        AutoClickerOptionState[] options =
        [
            new AutoClickerAdOption(settings.Ads, data.AutoClicker, Face(byAd.DimmedWithoutAds(screen.Game))),
            new AutoClickerHcOption(settings.AutoClicker, data.PlayerStats, data.AutoClicker, Face(byHc)),
        ];
        // Two actions joined into one: closing runs first, then the sound.
        var close = Kit.ClosePopup() + Kit.Play(Sounds.Close);
        var popup = Kit.Popup(PopupIds.AutoClicker, title: "auto_title", onClose: close,
            Kit.Paragraph("auto_about"),
            Kit.Showpiece("autoclicker", 120, Palette.Gem),
            rate,
            Kit.Row([.. options.Select(Card)]));
        // Run on each entry, so that a reopened popup shows the present state and not the one it
        // was left in.
        foreach (var option in options)
            popup.AsPage.onEnterPage += option.SetInitialState;
        return popup.With(view);
    }

    /// <summary>
    /// The two timers have the same type, so the compiler would not notice if they were swapped;
    /// the names at the call guard the order.
    /// </summary>
    private static AutoClickerOptionState.Widgets Face(Button button) => new(
        button,
        available: Kit.Caption("auto_runs_for"),
        onCooldown: Kit.Caption("auto_ready_in"),
        timerAvailable: new Label(Styles.Heading.At(22).WithClock()),
        timerOnCooldown: new Label(Styles.Heading.At(22).WithClock()));

    private static Column Card(AutoClickerOptionState option)
    {
        // Taken apart by position, so this order must match that of the Widgets record. Both
        // captions and both timers go into the card together, and the option holds them all
        // through its face.
        var (button, available, onCooldown, timerAvailable, timerOnCooldown) = option.Face;
        return Kit.Well(available, onCooldown, timerAvailable, timerOnCooldown, button.Margined(new Edges(Top: 6)))
            .Named($"{button.Name}_option").With(option);
    }
}

/*
 * Joins the wheel, the free offer and a buy button to PopupBoosterSpin, which runs the spin. All
 * three buttons lead to it, and its PlayingChanged event comes back to lock them while the wheel
 * turns.
 */
namespace Tarnwing.Scenes;

/// <summary>The roulette's popup: the wheel, and the ways to pay for a spin.</summary>
public static class SpinPopup
{
    private static readonly Vector2 SpinSeconds = new(3.6f, 4.6f);

    public static Popup Build(GameScreen screen)
    {
        var free = new FreeOfferView(screen.Game, timerKey: "spin_refill_in");
        var wheel = new WheelView(screen.Settings.Roulette.Data.rewards, SpinSeconds);
        var buy = Kit.Button(Tone.Buy).Named("buy");
        var buttons = Kit.Row(free.Buttons, buy);
        // The free button's own label is passed as spinsText, so what the roulette writes there
        // replaces the button's first text.
        var roulette = new PopupBoosterSpin
        {
            playerData = screen.Data.PlayerData,
            settings = screen.Settings.Roulette,
            offer = free.Offer,
            wheel = wheel.Wheel,
            numberList = wheel.Labels,
            buyText = buy.Label,
            spinsText = free.Free.Label,
            audioButtonClick = Sounds.Click,
            audioButtonClose = Sounds.Close,
            audioSpinRoll = Sounds.SpinRoll,
            audioSpinTick = Sounds.SpinTick,
            audioSpinResult = Sounds.SpinResult,
        };
        // The free and the ad button start the same spin and differ only in payByAd. LimitViews
        // ends its chain because it returns the blocker and not the button.
        free.Free.Calling(() => roulette.PlaySpin(payByAd: false));
        free.Ad.Calling(() => roulette.PlaySpin(payByAd: true)).LimitViews(GameFeature.ROULETTE_SPIN, screen.Game);
        buy.Calling(roulette.BuySpin);

        var popup = Kit.Popup(PopupIds.Spin, title: "spin_title", onClose: roulette.CloseHomePopup,
            wheel, buttons, free.Timer);
        // One row holds all the buttons, so a single change covers them: opacity 0.45 and no
        // clicks during a spin, then 1 again.
        roulette.PlayingChanged += isPlaying =>
            (buttons.Interactable, buttons.Alpha) = (!isPlaying, isPlaying ? 0.45f : 1);
        popup.AsPage.onEnterPage += wheel.Rest;
        return popup.With(roulette);
    }
}

/*
 * Builds the card for a locked aircraft together with its LockedVehicleHolder, and returns the
 * holder, as the gallery's factory expects. Name, pictures and price are left blank here, because
 * the holder gets those widgets to fill in. A press on the button goes to the holder, which can
 * call back through openLock to shake the padlock off.
 */
namespace Tarnwing.Scenes;

/// <summary>The gallery's card for an aircraft that is for sale.</summary>
public static class LockedCard
{
    public static LockedVehicleHolder Build(GameScreen screen)
    {
        var name = new Label(Styles.Title.At(30)).Named("name");
        // The coloured picture comes after the grey one in the same parent, so it lies on top of
        // it.
        var (grey, coloured) = (new Image(), new Image());
        var padlock = Kit.Icon("lock", 56).Pinned(Anchor.TopRight, -8, 8);
        var hint = Kit.Caption("vehicle_needs_medals");
        var buy = Kit.Button(Tone.Buy).Named("buy").Set(button => button.DisabledBackground = null);
        var picture = new Widget(grey, coloured).On(new Glow(Palette.Gem.Faded(0.3f), reach: 0.45f)).Margined(8);
        var card = Kit.Card(name, new Widget(picture, padlock).On(Surfaces.Well).Growing(), hint, buy)
            .Padded(16).Spaced(10).Sized(396, 410).Pinned(Anchor.Center, y: -10).Named("locked");

        var holder = card.Attach(new LockedVehicleHolder(card, screen.Data.PlayerStats)
        {
            vehicleName = name,
            vehicleImage = coloured,
            vehicleLockedImage = grey,
            priceText = buy.Label,
            medalsHint = hint,
            buyVehicleButton = buy,
            openLock = () => ShakeOff(padlock),

            // By way of the tab, which knows whether the campaign is open yet.
            campaignPageTrigger = screen.Tabs.Campaign.Click,
            triggerBoughtVehicleAudio = new DispatchAudioComponent(Sounds.VehicleBought),
        });
        buy.Calling(holder.OnBuyVehicle);
        return holder;
    }

    /// <summary>
    /// Three full swings in half a second, up to 18 degrees each way: t = 1/12 gives sin(π/2), the
    /// first peak, and t = 1 gives sin(6π) = 0, so the padlock ends upright before it shrinks away.
    /// Linear easing keeps the swings equally long.
    /// </summary>
    private static void ShakeOff(Widget padlock) =>
        Tween.Run(padlock, 0.5f, t => padlock.Rotation = 18 * MathF.Sin(t * 3 * MathF.Tau)).Eased(Ease.Linear)
            .OnComplete(() => padlock.SwellThenScaleTo(0, 0.2f));
}

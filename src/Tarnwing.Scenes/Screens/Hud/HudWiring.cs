/*
 * Builds the game screen's counters, the vehicle's name plate, the tap button and the rail button
 * for removing ads. Each helper creates its widgets, hands them to the component that keeps them
 * up to date, and leaves the placing to AddTo or to the screen's counter holder. Nothing here
 * computes amounts: the components read them from the player, vehicle and auto-clicker data they
 * are given.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the counters, the vehicle's name and the tap button.</summary>
public static class HudWiring
{
    public static void AddTo(GameScreen screen)
    {
        // The gem counter calls this wrapper's Click and not TriggerBuyMore itself, so that
        // repeated presses go through the cooldown.
        var openStore = new ButtonWithCooldown(
            screen.Data.CurrentGameplaySettings, new TriggerBuyMoreComponent(HcPayment.STORE_SESSION).TriggerBuyMore);
        AddCounters(screen, openStore.Click);
        screen.Hangar.Add(NamePlate(screen).Pinned(Anchor.Top, y: 12));
        screen.Hangar.Add(TapButton(screen.Data).Pinned(Anchor.Bottom, y: -14));
        screen.RightRail.Add(Kit.RailButton("no_ads", "hud_no_ads", () => screen.OpenStore(StoreController.REMOVE_ADS_GROUP))
            .With(new RemoveAdsIcon(screen.Data.PlayerData, screen.Settings.RemoveAds)));
    }

    private static void AddCounters(GameScreen screen, Action openStore)
    {
        // The component sits on the scene's root, while its labels are spread over the pills of
        // the counter row below.
        var markers = screen.Root.Attach(new Markers
        {
            scMarkerText = new Label(Styles.Heading.At(22).Left),
            scPerSecondMarker = new Label(Styles.Caption.Left.In(Palette.Gain)),
            hcMarker = new Label(Styles.Heading.Left),
            prestigeMarker = new Label(Styles.Heading.Left),
            playerData = screen.Data.PlayerData,
            holder = screen.Counters,
        });
        var coins = new Column(markers.scMarkerText, markers.scPerSecondMarker.Margined(new Edges(Left: 31)))
            .Spaced(-2).Justified(Align.Center);
        // The whole gem pill is the button, so the plus icon is only a hint and needs no handler
        // of its own.
        var gems = new Button(new Row(markers.hcMarker.Growing(), Kit.Icon("plus", 26)).Spaced(2)).Calling(openStore);
        screen.Counters.Holding(
            new Row(coins.Growing(), MultiplierTag(screen.Root)).Spaced(2)
                .On(Surfaces.Pill).Padded(10, 0).Tall(50).Growing().Named("coins"),
            gems.On(Surfaces.Pill).Padded(new Edges(10, 0, 6, 0)).Sized(128, 38).Named("gems"),
            screen.PrestigeCounter.Holding(markers.prestigeMarker).On(Surfaces.Pill).Padded(10, 0).Sized(112, 38));
        // The coin effects get just the label with the amount, the gem effects the whole pill.
        RewardEffects.AddTo(screen, coinCounter: markers.scMarkerText, gemCounter: gems);
    }

    /// <summary>
    /// The tag starts inactive, so the components that show it are attached to the listener, here
    /// the scene's root. On the tag itself they would be inactive too and could not bring it up.
    /// </summary>
    private static Label MultiplierTag(SceneObject listener)
    {
        var tag = Kit.Tag(Tone.Gold).Padded(7, 3).Named("running_multiplier").Inactive();
        var pop = new ScaleTransition(tag) { tweenType = Ease.OutBack };
        listener.With(pop, new MultiplierIcon(tag), new MultiplierDisplay(tag, pop));
        return tag;
    }

    private static Column NamePlate(GameScreen screen)
    {
        var vehicle = new VehicleHolder
        {
            playerVehicleStateData = screen.Data.PlayerVehicleState,
            vehicleName = new Label(Styles.Title.At(22).Shadowed()),
            vehicleLocalize = new Label(Styles.Caption.In(Palette.Coin).Shadowed()),
            fillBar = Kit.Bar(Tone.Gold, height: 14),
        };
        // The name plate is also told when the build page is entered, so it can catch up with
        // changes to the vehicle.
        screen.BuildPage.onEnterPage += vehicle.OnEnterPage;
        var progress = vehicle.vehicleLocalize.On(Surfaces.Backing).Padded(10, 1).Aligned(Align.Center);
        return new Column(vehicle.vehicleName, vehicle.fillBar.Wide(220), progress)
            .Spaced(4).Wide(280).Untouchable().Named("vehicle").With(vehicle);
    }

    private static Widget TapButton(RuntimeData data)
    {
        var ink = Styles.Heading.At(23).In(Palette.OnGold);
        var button = new Button().Padded(new Edges(10, 0, 10, 4)).Named("tap");
        // The active look is a copy of the gold face without lip or gloss; "with" leaves
        // Tone.Gold.Face itself unchanged, which serves as the other look. The lower text is set 3
        // further down than the upper.
        var look = new ScGeneratorButton
        {
            runtimeAutoClicker = data.AutoClicker,
            button = button,
            activeButton = (Tone.Gold.Face with { Lip = 0, Gloss = 0 }).Outlined(Palette.OnGold.Faded(0.4f), 3),
            disabledButton = Tone.Gold.Face,
            upperText = button.Add(new Label(ink)),
            lowerText = button.Add(new Label(ink) { Offset = new Vector2(0, 3) }),
        };
        // The holder stays pinned to the corner while the clicker gets the icon inside it to move.
        // The icon is fetched as the first child, so it has to stay first.
        var hint = new Widget(Kit.Icon("hand", 46)).Pinned(Anchor.BottomRight, 22, 12).Untouchable();
        var clicker = new ScClicker
        {
            runtimeAutoClicker = data.AutoClicker,
            tutorialArrow = (Widget)hint.Children[0],
            tutorialArrowRange = -7,
            gameplayData = data.CurrentGameplaySettings,
            audioButtonClickList = Sounds.Taps,
        };
        // FloatingGain is passed as a method and not called here, so each gain can get a new
        // label.
        var gains = new Widget().Untouchable().With(new ScGainDisplay(FloatingGain));
        // The hint and the gains lie over the button and are untouchable, so that presses on them
        // still count as taps.
        return new Widget(button.Calling(clicker.OnPressGenerator), hint, gains).Sized(184, 62).With(look, clicker);
    }

    private static GeneratedSCText FloatingGain()
    {
        // The random shift of up to 60 to either side keeps quick gains from piling up in one
        // spot, and stays within the 184-wide tap area, which reaches 92 each way.
        var text = new Label(Styles.Heading.At(20).In(Palette.Coin).Shadowed()).Pinned(Anchor.Top, Rng.Range(-60f, 60f), -24);
        // The final colour is the same coin colour at zero alpha, so the text fades out over 0.7
        // seconds without changing hue.
        return text.Attach(new GeneratedSCText(text) { moveAnimationDuration = 0.7f, finalColor = Palette.Coin.Faded(0) });
    }
}

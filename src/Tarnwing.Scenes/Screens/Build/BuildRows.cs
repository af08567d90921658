/*
 * Builds the rows of the parts list and the upgrades list, each returned as the cell component
 * that sits on the row's card. Part and Upgrade create the labels, pictures and buttons, hand them
 * to the cell and lay them out through the shared Frame. The rows come without the data of a
 * particular part or upgrade, since BuildWiring passes these methods to the list pages as cell
 * factories. The small helpers make the level bar and the upgrade buttons, which start hidden.
 */
namespace Tarnwing.Scenes;

/// <summary>The rows of the build page's two lists.</summary>
public static class BuildRows
{
    private const float ButtonWidth = 120;

    private static readonly TextStyle Name = Styles.Heading.At(16).Left;
    private static readonly TextStyle Gains = Styles.Caption.In(Styles.Paragraph.Color).Right;

    /// <summary>
    /// Makes a new row on each call. The buy button carries a component of its own, which gets the
    /// player and gameplay data, and the cell keeps a reference to it.
    /// </summary>
    public static PartCell Part(RuntimeData data)
    {
        var (bar, completion) = LevelBar(18);
        var button = Kit.Button(Tone.Buy).Compact().Wide(ButtonWidth).Named("buy");
        var cell = new PartCell
        {
            partNameText = new Label(Name),
            partGainsText = new Label(Gains),
            partRequirementText = new Label(Styles.Caption.At(15).Left.Wrapping),
            iconImage = new Image(),
            lockIcon = Kit.Icon("lock", 30).Tinted(Palette.Secondary.Faded(0.8f)),
            completionBar = completion,
            futureGainsTextColor = Palette.Gain,
            metRequirementsTextColor = Palette.Gain,
            buyPartButton = button.Attach(new BuyPieceButton
            {
                buttonTextValue = button.Label,
                buttonTextLabel = button.Add(new Label(button.Label.Style)),
                playerData = data.PlayerData,
                gameplayData = data.CurrentGameplaySettings,
                canvasGroupTransition = button.Attach(new CanvasGroupTransition(button) { alphaRefs = [1, 1] }),
                audioButtonClick = Sounds.BuyPart,
            }),
        };
        // The press animation moves the part's picture, not the button. It is called after
        // OnPressBuy on a press and does not look at whether the purchase went through.
        var bump = new PressButtonAnimation(cell.iconImage);
        button.Calling(cell.buyPartButton.OnPressBuy).Calling(bump.ActivateAnimation);
        // The requirement text shares one holder with the row of name and gains, so they take up
        // the same space instead of adding a line.
        var middle = new Column(
            new Widget(new Row(cell.partNameText, cell.partGainsText.Growing()), cell.partRequirementText), bar);
        // Attach has to come last in the chain, because it returns the cell, while With returns
        // the row.
        return Frame(new Widget(cell.iconImage, cell.lockIcon), middle.Spaced(6), button).With(bump).Attach(cell);
    }

    /// <summary>
    /// The caller supplies the cell's constructor because the kinds of upgrade differ only in their
    /// cell class; BuildWiring uses this for both UpgradeBaseCell and UpgradePartCell.
    /// </summary>
    public static T Upgrade<T>(RuntimeData data, Func<UpgradeBaseCell.Parts, T> makeCell) where T : UpgradeBaseCell
    {
        var (bar, completion) = LevelBar(16);
        // Made before the parts, which need both the component and its Owner, the button that
        // OptionsButton has put it on.
        var options = OptionsButton(data);
        var parts = new UpgradeBaseCell.Parts
        {
            upgradeNameText = new Label(Name),
            upgradeDescriptionText = new Label(Styles.Caption.At(13).Left.Wrapping),
            upgradeGainsText = new Label(Gains.Left),
            iconImage = new Image(),
            completionBar = completion,
            buyButton = UpgradeButton(data, Kit.Button(Tone.Buy).Named("buy"), isByAd: false),
            oldUpgradeButton = UpgradeButton(data, Kit.Button("upgrade_watch", Tone.Ad), isByAd: true),
            upgradeOptions = options,
            upgradeTransition = Hidden((Widget)options.Owner),
            futureGainsTextColor = Palette.Gain,
            runtimeUpgradeOptions = data.UpgradeOptions,
            playerData = data.PlayerData,
        };
        var middle = new Column(
            parts.upgradeNameText, parts.upgradeDescriptionText, new Row(parts.upgradeGainsText.Growing(), bar.Wide(104)));
        // The three buttons lie in the same 120 by 48 space and all start hidden, so one at a time
        // should be revealed, or they would cover each other.
        var buttons = new Widget(parts.buyButton.Owner, parts.oldUpgradeButton.Owner, options.Owner).Sized(ButtonWidth, 48);
        return Frame(parts.iconImage, middle.Spaced(2), buttons).Attach(makeCell(parts));
    }

    /// <summary>
    /// The middle takes the spare width, and with buttons of one fixed width this keeps them in a
    /// straight column down the list.
    /// </summary>
    private static Row Frame(Widget picture, Widget middle, Widget button) =>
        new Row(new Widget(picture).On(Surfaces.Well).Padded(3).Sized(56), middle.Growing(), button)
            .On(Surfaces.Card).Padded(8).Spaced(12);

    /// <summary>
    /// Returns the bar for the layout and the completion component for the cell. Both refer to the
    /// same widget, and the level label is a child of it.
    /// </summary>
    private static (Image Bar, CompletionBar Completion) LevelBar(float height)
    {
        var bar = Kit.Bar(Tone.Selected, height);
        return (bar, new CompletionBar(bar, bar.Add(new Label(Styles.Body.At(13).Shadowed()).Named("level"))));
    }

    /// <summary>
    /// Serves both ways to buy, told apart by isByAd. The button carries two labels, one for the
    /// price and one for the maximum level, and the returned component's Owner leads back to the
    /// button.
    /// </summary>
    private static BuyUpgradeButton UpgradeButton(RuntimeData data, TextButton button, bool isByAd)
    {
        var buy = button.Compact().Attach(new BuyUpgradeButton
        {
            adsStateScriptable = data.AdsState,
            playerData = data.PlayerData,
            isAddButton = isByAd,
            buttonValueText = button.Label,
            buttonMaxText = button.Add(Kit.Text(BuyPieceButton.MAX, button.Label.Style)),
            buttonTransition = Hidden(button),
            buyButton = button,
            audioButtonClick = Sounds.BuyUpgrade,
        });
        button.Clicked += buy.OnPressBuy;
        return buy;
    }

    private static UpgradeOptionsButton OptionsButton(RuntimeData data)
    {
        var timer = new Label(Styles.Body.At(13).WithClock());
        // One label serves as both cooldownVisual and timerText, so hiding the visual hides the
        // time as well.
        var options = new UpgradeOptionsButton
        {
            runtimeUpgradeOptions = data.UpgradeOptions,
            cooldownVisual = timer,
            timerText = timer,
            normalText = Kit.Text("upgrade_hurry", Styles.Button.At(15)),
            noCooldownText = Kit.Text("upgrade_unlock", Styles.Button.At(16)),
        };
        // The row registers its data before the popup opens; in the other order the popup could
        // open without knowing which upgrade was pressed. The three texts share a column without
        // spacing, so those not in use should be hidden.
        new Button(new Column(options.normalText, options.noCooldownText, timer).Spaced(0).Justified(Align.Center))
            .On(Tone.Ad.Face).Padded(new Edges(5, 0, 5, 4)).Named("options").With(options)
            .Calling(options.RegisterButtonData).Calling(Kit.OpenPopup(PopupIds.UpgradeOptions));
        return options;
    }

    private static CanvasGroupTransition Hidden(Widget button)
    {
        // The flag is set before SetState is called, so that the first hiding already goes by it.
        var transition = button.Attach(new CanvasGroupTransition(button) { disableGOWhenDone = true });
        transition.SetState(false);
        return transition;
    }
}

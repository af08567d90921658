/*
 * Builds the developer popup and returns it with the transition that shows it, leaving the caller
 * to place the one and run the other. Its parts work through events: resetting the levels sends
 * OnChangeVehicle, and the nested PricePreview listens for that and for OnPartBought to choose the
 * part it prices. The slider only chooses the level, and each change of part or level recalculates
 * the whole text.
 */
namespace Tarnwing.Scenes;

/// <summary>Free part levels, the next vehicle, a part's price curve and the render scale.</summary>
public static class DeveloperPanel
{
    public static (Popup Popup, BaseTransition Panel) Create(GameContext game)
    {
        var (popup, panel) = ToolPanel.Create("qa_developer");
        var grid = new CustomLayoutGroup { fixedColumns = 5, spacing = new Vector2(6) };
        // Receives PartButton as a factory and the grid as the place for the buttons, so the parts
        // are not listed here.
        var parts = new TestCreateButtonsParts(game.Data.PlayerVehicleState, PartButton, grid);
        var (prices, level) = (new Label(Styles.Caption).Named("qa_prices"), Kit.Slider().Named("qa_level"));
        var timings = new Label(Styles.Caption).Tall(76).Named("qa_timings");
        var resolution = new DynamicResolutionSetter(timings);

        // The components join the popup itself, so they share its life: PricePreview listens only
        // while the popup is enabled.
        popup.With(parts, resolution, new PricePreview(game, prices, level)).Body.Holding(
            grid,
            Kit.Row(
                Kit.Button("qa_reset_parts", Tone.Danger, parts.ResetAmount).Compact()
                    .Calling(() => EventManager.Send(new OnChangeVehicle())),
                Kit.Button("qa_next_vehicle", Tone.Selected).Compact()
                    .Calling(TestSendTriggerChangeNextVehicle.SendTriggerChangeNextVehicle)),
            Kit.Well(prices, level),
            Kit.Well(new Row(
                Kit.IconButton("minus", Tone.Plain, resolution.Decrease),
                timings.Growing(),
                Kit.IconButton("add", Tone.Plain, resolution.Increase))));
        return (popup, panel);
    }

    /// <summary>
    /// Makes the button that gives one part a level. The icon's key is built from the part's id: an
    /// id of "wing" would look for "wing_Icon".
    /// </summary>
    private static Button PartButton(PartState part, string name)
    {
        // Both the click handler and a component of the button, so each button carries the giver
        // for its own part.
        var giver = new TestSendOnPartBought(part) { hideEnd = true };
        var face = new Column(Kit.Icon($"{part.elementID}_Icon", 50), new Label(Styles.Small, name)).Spaced(2);
        return new Button(face.Justified(Align.Center)).On(Surfaces.Well).Named($"qa_{name}")
            .Calling(giver.SendOnChangeVehicle).With(giver);
    }

    /// <summary>Prices the part that was last given a level, at the level that the slider chooses.</summary>
    private sealed class PricePreview(GameContext game, Label prices, Slider level) : GameComponent
    {
        /// <summary>
        /// The part priced last, kept so that moving the slider prices it again. It is null until
        /// the first Show, which then falls back to the first part.
        /// </summary>
        private PartState? chosen;

        /// <summary>
        /// Subscribed once, on creation, whereas the two events below are taken up each time the
        /// component is enabled.
        /// </summary>
        protected override void OnCreate() => level.Changed += _ => Show(chosen);

        protected override void OnEnable()
        {
            ListenWhileEnabled<OnPartBought>(bought => Show(bought.partState));
            ListenWhileEnabled<OnChangeVehicle>(_ => Show(null));
            // Fills the text at once; opening the panel again therefore goes back to the first
            // part.
            Show(null);
        }

        private void Show(PartState? part)
        {
            // Null means the first part of the current vehicle, so the vehicle must have at least
            // one. After a change of vehicle this also drops a part of the old one.
            chosen = part ?? game.Data.PlayerVehicleState.Data.partsStates[0];
            var levels = chosen.Balance.maxTimesThatCanBePurchased;
            var curve = game.Settings.PriceCurves.Data.GetCurve(chosen.elementID, levels);
            // The slider's value is taken as a share of the part's levels: 0.5 of 25 levels is
            // 12.5, which becomes 12 because MathF.Round takes halves to the even number.
            var balance = new TestCurveBalance(chosen.partData, chosen.Balance.finalPrice, curve)
            {
                level = (int)MathF.Round(level.Value * levels),
            };
            // Both calculations have to come before the cost and the total are read.
            balance.Calculate();
            balance.CalculateTotal();
            var (cost, total) = (balance.cost.GetNumber(), balance.totalCostToBuyThisToMax.GetNumber());
            prices.Phrase = Kit.Say("qa_price", chosen.elementID, balance.level, cost, total);
        }
    }
}

/*
 * Keeps two things on the tap button current: the worth of a tap, recalculated on enabling, after
 * an upgrade and after a reset, and the held-down look, which follows the auto-clicker's messages.
 */
namespace Corvane.Screens;

/// <summary>The tap button's look: what a tap is worth, and held down while the auto-clicker runs.</summary>
public sealed class ScGeneratorButton : GameComponent
{
    public required RuntimeAutoClickerScriptable runtimeAutoClicker { get; init; }
    public required Button button { get; init; }
    public required Sprite activeButton { get; init; }
    public required Sprite disabledButton { get; init; }
    public required Label upperText { get; init; }
    public required Label lowerText { get; init; }

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnAutomateClicker>(run => ShowState(run.clicking));
        ListenWhileEnabled<OnUpgradeBought>(_ => ShowValue());
        ListenWhileEnabled<OnResetGame>(_ => ShowValue());
        ShowValue();
        // The messages bring only later changes, so the first look is taken from the click count:
        // above zero counts as running.
        ShowState(runtimeAutoClicker.Data.totalClicks > 0);
    }

    /// <summary>
    /// Both labels get the same text, so ShowState can swap them without calculating again.
    /// </summary>
    private void ShowValue() =>
        upperText.Text = lowerText.Text = $"<sprite=0> {ScGeneratorController.Instance!.CalculateScPerClick()}";

    private void ShowState(bool clicking)
    {
        button.Background = clicking ? activeButton : disabledButton;
        // Interactable and the upper label share one value and the lower label takes its opposite,
        // so just one label shows at a time.
        button.Interactable = upperText.Active = !clicking;
        lowerText.Active = clicking;
    }
}

/*
 * Steps through the purchase amounts and publishes the chosen one for other code to read. The
 * choice is kept as an index, buyAmountLevel, in shared runtime data; a press, the start of the
 * tutorial and Start each end in SetAmountValue, which brings the index into range and derives the
 * label, amount and markers from it.
 */
namespace Corvane.Screens;

/// <summary>Cycles how many levels one purchase buys.</summary>
public sealed class BuyAmountButton : GameComponent
{
    /// <summary>The amount that means as many as the player can pay for.</summary>
    public const int Max = int.MaxValue;

    /// <summary>
    /// The stored level is an index into this array, so its order is both the cycle and the meaning
    /// of that level.
    /// </summary>
    private static readonly AmountValues[] values = [new("1X", 1), new("10X", 10), new("100X", 100), new("Max", Max)];

    public required RuntimeQualityOfLifeScriptable runtimeQualityOfLifeScriptable { get; init; }
    public required RuntimeCurrentGameplaySettingsScriptable gameplaySettingsData { get; init; }
    public required Widget[] activationMarkers { get; init; }
    public required Label amountValueText { get; init; }
    public required PlayAudioData audioButtonClick { get; init; }

    public void OnPressBuildAmountButton()
    {
        Dispatch(new TriggerAudio(audioButtonClick));
        runtimeQualityOfLifeScriptable.Data.buyAmountLevel++;
        SetAmountValue();
    }

    // The tutorial teaches the selector from its first step, however far an earlier start got.
    protected override void OnEnable() => ListenWhileEnabled<OnStartTutorial>(_ =>
    {
        runtimeQualityOfLifeScriptable.Data.buyAmountLevel = 0;
        SetAmountValue();
    });

    protected override void Start()
    {
        Dispatch(new TriggerPassTutorialReferences(Owner, TutorialController.TutorialSteps.AMOUNT));
        SetAmountValue();
    }

    private void SetAmountValue()
    {
        ref var level = ref runtimeQualityOfLifeScriptable.Data.buyAmountLevel;
        // This makes the cycle close: a press on Max raises 3 to 4, which becomes 0, or 1X.
        // Through the reference the reset also reaches the stored level.
        if (level < 0 || level >= values.Length)
            level = 0;

        (amountValueText.Text, gameplaySettingsData.gameSettingsData.currentAmountToBuy) = values[level];
        // Markers fill up rather than move: level 2 lights the first three.
        foreach (var (step, marker) in activationMarkers.Index())
            marker.Active = step <= level;
        // Sent last, so that listeners find the new amount already set.
        Dispatch(new TriggerChangeAmountToBuyPart());
    }

    private readonly record struct AmountValues(string stringValue, int numberValue);
}

/*
 * Answers each tap's animation message by making a new text from the factory, adding it under this
 * owner and only then playing it with the amount gained.
 */
namespace Corvane.Screens;

/// <summary>Lets the gain of every tap float up.</summary>
public sealed class ScGainDisplay(Func<GeneratedSCText> scTextGeneratedPrefab) : GameComponent
{
    private readonly string iconScText = Constants.GetCurrencyTextIcon(CurrencyType.SC);

    protected override void OnEnable() => ListenWhileEnabled<TriggerScClickerAnimation>(Show);

    private void Show(TriggerScClickerAnimation tap)
    {
        var gain = scTextGeneratedPrefab();
        Owner.Add(gain.Owner);
        gain.Play($"+ {iconScText}{tap.scGain}");
    }
}

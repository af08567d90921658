/*
 * Writes the balance at once when a vehicle is bought, and otherwise every thirtieth frame while
 * the label is shown, which picks up changes from elsewhere.
 */
namespace Corvane.Screens;

/// <summary>Shows how much the player has of a currency that vehicles are priced in.</summary>
public sealed class BalanceMarker(Label marker, CurrencyType currency, RuntimePlayerStatsScriptable playerStats)
    : GameComponent
{
    private const int FramesBetweenChecks = 30;

    /// <summary>
    /// Any currency but SC and AC shows the HC amount. The cast makes the switch an object, so the
    /// amounts need not share a type.
    /// </summary>
    public void Refresh() => marker.Text = Constants.WithIcon(currency, currency switch
    {
        CurrencyType.SC => playerStats.Data.scAmount,
        CurrencyType.AC => playerStats.Data.AcAmount,
        _ => (object)playerStats.Data.hcAmount,
    });

    protected override void OnEnable() => ListenWhileEnabled<TriggerBoughtVehicleAnimation>(_ => Refresh());

    protected override void Update()
    {
        if (Clock.IsEveryNthFrame(FramesBetweenChecks) && marker.IsShown)
            Refresh();
    }
}

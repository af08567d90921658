/*
 * Offers a run of the auto-clicker through two entry points, one paid with a rewarded ad and one
 * with HC. Both meet in Automate, which broadcasts the purchase and then asks for no popup page,
 * and both send a purchase report. The income label is separate from the sale: it is worked out at
 * start and again after each upgrade or game reset heard while enabled.
 */
using static Corvane.Data.PassIdsToSdksBase;

namespace Corvane.Economy;

/// <summary>Sells a run of the auto-clicker for an ad or for HC.</summary>
public sealed class PopupAutoClickerView(
    RuntimePlayerStatsScriptable playerStats,
    SettingsAutoClickerScriptable settingsAutoClicker,
    Label scPerSec) : GameComponent
{
    public void AutomateByAd() => this.RequestRewardedAd(GameFeature.AUTO_CLICKER, end =>
    {
        // The ad has to be watched to its end and carry this feature's name as its location, or
        // nothing starts and nothing is reported.
        if (end is not { isWatchedUntilEnd: true, adLocation: nameof(GameFeature.AUTO_CLICKER) })
            return;

        Report(TypesOfVirtualPurchase.REWARDED_AD, end.adLocation, price: null);
        Automate(CurrencyType.FREE);
    });

    public void AutomateByHc()
    {
        // Read once, so that the price charged and the price reported agree.
        var price = settingsAutoClicker.Data.hcCost;
        if (!playerStats.Data.PayHcOrOpenStore(price, GameFeature.AUTO_CLICKER, PopupIds.AutoClicker))
            return;

        Automate(CurrencyType.HC);
        Report(TypesOfVirtualPurchase.IN_GAME_CURRENCY, nameof(CurrencyType.HC), $"{price}");
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnUpgradeBought>(_ => UpdateText());
        ListenWhileEnabled<OnResetGame>(_ => UpdateText());
    }

    protected override void Start() => UpdateText();

    private static void Automate(CurrencyType currency)
    {
        Dispatch(new OnAutoClickerBought(currency));
        Dispatch(new TriggerChangePopupPage(null));
    }

    private static void Report(TypesOfVirtualPurchase type, string source, string? price) =>
        IDsController.Instance?.SendVirtualPurchase(type, source, [RewardType.AUTOCLICKER], ["1"], price);

    private void UpdateText()
    {
        // Without a controller or a result the label keeps its text. A tap worth 10 at 5 clicks
        // per second shows 50.
        if (ScGeneratorController.Instance?.CalculateScPerClick() is { } tap)
        {
            var rate = tap * settingsAutoClicker.Data.clicksPerSec;
            scPerSec.Text = Constants.WithIcon(CurrencyType.SC, rate) + Constants.PER_SECOND_TEXT;
        }
    }
}

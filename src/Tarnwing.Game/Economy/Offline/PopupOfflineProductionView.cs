/*
 * Fills the offline popup with figures that its caller has already worked out; nothing is
 * calculated or paid here beyond formatting. The prices and factors of the two offers come from
 * the settings. It also passes on the end of system loading as Ready.
 */
using System.Globalization;

namespace Corvane.Economy;

/// <summary>Writes up an absence: how long it was, what it earned, and the two offers.</summary>
public sealed class PopupOfflineProductionView : GameComponent
{
    private const string SUFFIX_PERCENTAGE = "%";

    public required SettingsOfflineProductionScriptable settingsOfflineProduction { get; init; }
    public required SettingsGlobalAdsScriptable settingsAds { get; init; }
    public required Label timeText { get; init; }
    public required Label earnedText { get; init; }
    public required Label buttonMultiplyAdsText { get; init; }
    public required Label buttonMultiplyHCText { get; init; }
    public required Label maxTimeValueText { get; init; }
    public required Label maxCurrencyValueText { get; init; }

    /// <summary>The main scene is ready to show the popup.</summary>
    public event Action? Ready;

    /// <summary>
    /// The absence is shown in full, though the earnings stop at the cap: after 10 hours away with
    /// a cap of 7200 seconds, the popup says 10 hours, a maximum of 2 hours, and the SC of those 2.
    /// </summary>
    public void FillPopup(TimeSpan away, IdleNumber totalOfflineSC, int maxTimeOfflineProduction, float maxOfflineProduction)
    {
        var offer = settingsOfflineProduction.Data;
        // Without ad data for this feature the offer is shown with a factor of 0.
        var adsMultiplyValue = settingsAds.Data.GetRewardedData(nameof(GameFeature.OFFLINE_PRODUCTION))?.currencyAmount ?? 0;
        timeText.Phrase = Say("offline_time", Convert.TimeSpanToTimeText(away));
        earnedText.Text = $"+{totalOfflineSC}";
        buttonMultiplyAdsText.Phrase = Say("offline_by_ad", adsMultiplyValue.ToString(CultureInfo.InvariantCulture));
        buttonMultiplyHCText.Phrase = Say("offline_by_gems", offer.priceHCtoMultiply, offer.hcMultiplyValue);
        maxTimeValueText.Text = Convert.SecondsToTimeText(maxTimeOfflineProduction);
        // The share arrives as a fraction, so 0.25 is shown as 25 percent.
        maxCurrencyValueText.Text = StringHandler.FloatToString(maxOfflineProduction * 100, 1) + SUFFIX_PERCENTAGE;
    }

    protected override void OnCreate() => ListenUntilDestroyed<OnEndLoadGameSystems>(_ => Ready?.Invoke());

    private static Phrase Say(string key, params object[] values) => new(Constants.BASE_LOCALIZATION_TABLE, key, values);
}

/*
 * Shows one time warp offer and sends a purchase on as an event. The cash shown is a forecast with
 * the prestige, upgrades and boosters of that moment, so UpdateFields must run again when any of
 * them change.
 */
namespace Corvane.Economy;

/// <summary>One time warp for HC, with what it would pay now.</summary>
public sealed class TimewarpShopCell(BoosterTimewarpData timewarpData) : GameComponent
{
    public required Label secondsLeapNumberText;
    public required Label cashNumberText;
    public required Label diamondNumberText;

    public void UpdateFields()
    {
        var seconds = timewarpData.secondsToLeap;
        secondsLeapNumberText.Text = seconds + Constants.SECOND_TEXT;
        cashNumberText.Text = Constants.WithIcon(CurrencyType.SC, Calculator.GetPrevisionTimewarp(seconds));
        diamondNumberText.Text = Constants.WithIcon(CurrencyType.HC, timewarpData.price.value);
    }

    public void BuyTimewarp() => Dispatch(new TriggerBuyTimewarp(timewarpData));
}

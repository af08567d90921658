/*
 * Shows one kind of multiplier from the player's stock and running boosters, and turns button
 * presses into events that the popup handles. It changes no stock itself, so what it shows is only
 * as fresh as the last call of UpdateFields, which the popup makes after its own updates and when
 * the running multipliers change.
 */
namespace Corvane.Economy;

/// <summary>One kind of multiplier in the shop: to buy, to switch on, or counting down.</summary>
public sealed class MultiplierShopCell(BoosterMultiplierData multiplierData) : GameComponent
{
    public required RuntimePlayerBoostsScriptable runtimePlayerBoostsData;
    public required Button buyButton;
    public required Button useButton;
    public required Widget countDown;
    public required Label countDownText;
    public required Label multiplierText;
    public required Label durationText;
    public required Label amountOwned;
    public required Label buyText;
    public required PlayAudioData audioButtonClick;

    private Routine? counting;

    public void UpdateFields()
    {
        var boosts = runtimePlayerBoostsData.Data;
        var owned = boosts.FindOwned(multiplierData.id)?.amountOwned ?? 0;
        var running = boosts.FindActive(multiplierData.id);

        amountOwned.Text = $"{owned}";
        // At most one of the three shows. A running booster hides both buttons even with stock
        // left, and a kind without stock can be bought here only if its price is in HC.
        countDown.Active = running is not null;
        useButton.Active = running is null && owned > 0;
        buyButton.Active = running is null && owned <= 0 && multiplierData.price.currency == CurrencyType.HC;

        // Stopped first, or repeated refreshes would leave several routines writing to the same
        // label.
        counting?.Stop();
        if (running is not null)
        {
            // The cast drops the fraction, so 89.9 seconds left is written as 89.
            counting = this.CountDown(
                countDownText, running.TimeLeft, left => StringHandler.SecondsToMinutesText((int)left.TotalSeconds));
        }
    }

    public void BuyMultiplier()
    {
        Dispatch(new TriggerAudio(audioButtonClick));
        Dispatch(new TriggerBuyMultiplier(multiplierData));
    }

    public void UseFreeMultiplier()
    {
        Dispatch(new TriggerAudio(audioButtonClick));
        Dispatch(new TriggerActiveMultiplier(multiplierData));
    }

    protected override void OnCreate()
    {
        multiplierText.Text = $"x{multiplierData.multiplier}";
        durationText.Text = StringHandler.SecondsToMinutesText(multiplierData.secondsDuration);
        buyText.Text = Constants.WithIcon(CurrencyType.HC, multiplierData.price.value);
    }
}

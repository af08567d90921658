/*
 * Handles TriggerBuyPart in one pass: finds the part on the current vehicle, trims the request to
 * the levels left, prices it, charges SC and sends OnPartBought, which LevelUpController uses to
 * detect a new level. A failed check returns before the part or the wallet is touched.
 */
namespace Corvane.Economy;

/// <summary>Sells levels of the current vehicle's parts for SC.</summary>
public sealed class DeliveryPart(RuntimePlayerDataScriptable playerData) : GameComponent
{
    protected override void OnEnable() => ListenWhileEnabled<TriggerBuyPart>(DoBuyPart);

    private void DoBuyPart(TriggerBuyPart e)
    {
        var (save, id) = (playerData.Data, e.partState.elementID);
        if (save.GetCurrentActivedVehicle()?.GetPartStateByID(id) is not { } part)
        {
            Log.Warning(
                $"Attempted up the level of part (id {id}) but this ID don't exist on vehicle "
                + $"(id {save.currentActiveVehicle}).");
            return;
        }

        // With 10 requested and 3 left, 3 are priced and bought.
        var levels = Math.Min(e.AmountToBuy, part.LevelsLeft);
        if (levels <= 0)
            return;

        var stats = save.playerStatsData;
        var price = Calculator.GetPriceToBuyNextLevel(
            part, part.amountBought + levels, forceOneLevelMore: false, ignoreMaxWallet: true);
        if (price > stats.scAmount)
        {
            Log.Info($"Attempted to buy a part without enough money. Cost {price}, SC amount {stats.scAmount}");
            return;
        }

        // Read before the levels are added, since afterwards the count is above zero.
        var isUnlocking = part.amountBought <= 0;
        part.amountBought += levels;
        stats.RemoveSC(price);
        Dispatch(new OnPartBought(e.partState, isUnlocking));
    }
}

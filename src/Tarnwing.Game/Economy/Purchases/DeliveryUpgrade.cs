/*
 * Routes each TriggerBuyUpgrade by its currency, after checking that the upgrade is listed and has
 * levels left. SC is charged here and leads straight to Deliver; HC and a fully watched ad go
 * through GrantOption, which either delivers or releases the SC offer on the button. Levels are
 * raised only in Deliver, which repeats the checks because it is public and because an ad ends
 * some time after they were first made.
 */
using static Corvane.Data.PassIdsToSdksBase;
using static Corvane.Events.OnSendVirtualPurchaseAnalytics;

namespace Corvane.Economy;

/// <summary>Raises upgrade levels for SC, for HC that the options popup has taken, or for a watched ad.</summary>
public sealed class DeliveryUpgrade(RuntimePlayerDataScriptable playerData) : GameComponent
{
    private PlayerData Save => playerData.Data;

    /// <summary>Adds levels that are paid for, as far as any are left.</summary>
    public void Deliver(UpgradeState upgradeState, PlayerVehicleStateData playerVehicleStateData, int amountToBuy)
    {
        // Caps the request: with a maximum of 10, 8 bought and 5 asked for, 2 are added.
        var levels = Math.Min(amountToBuy, upgradeState.LevelsLeft);
        if (!IsListed(upgradeState, playerVehicleStateData) || levels <= 0)
            return;

        upgradeState.amountBought += levels;
        Dispatch(new OnUpgradeBought { upgradeState = upgradeState });
    }

    protected override void OnEnable() => ListenWhileEnabled<TriggerBuyUpgrade>(DoBuyUpgrade);

    private void DoBuyUpgrade(TriggerBuyUpgrade e)
    {
        var levels = Math.Min(e.AmountToBuy, e.upgradeState.LevelsLeft);
        if (Save.GetCurrentActivedVehicle() is not { } vehicle || !IsListed(e.upgradeState, vehicle) || levels <= 0)
            return;

        switch (e.currency)
        {
            case CurrencyType.FREE:
                Log.Info($"cost FREE by AD amount {e.upgradeState.amountBought}");
                // The level is granted in the callback, so the vehicle captured here stays the
                // target even if the player switches meanwhile.
                this.RequestRewardedAd(GameFeature.UPGRADE, end => ShowAdEnd(end, e, vehicle));
                break;
            case CurrencyType.HC:
                Dispatch(new OnUpgradeNowBought(e.upgradeState.elementID));
                GrantOption(e, vehicle, levels);
                break;
            default:
                BuyWithSc(e.upgradeState, vehicle, levels);
                break;
        }
    }

    private void BuyWithSc(UpgradeState upgrade, PlayerVehicleStateData vehicle, int levels)
    {
        var (stats, price) = (Save.playerStatsData, upgrade.GetPrice(levels));
        if (price > stats.scAmount)
        {
            Log.Info($"Attempted to buy a upgrade without enough money. Cost {price}, SC amount {stats.scAmount}");
            return;
        }

        // Deliver can return without adding anything, so SC is taken only once DoBuyUpgrade has
        // made the same checks with the same capped count.
        stats.RemoveSC(price);
        Deliver(upgrade, vehicle, levels);
    }

    private void ShowAdEnd(OnShowAdEnd end, TriggerBuyUpgrade request, PlayerVehicleStateData vehicle)
    {
        var id = request.upgradeState.elementID;
        Dispatch(new OnUpgradeNowBought(id));
        if (!end.isWatchedUntilEnd)
            return;

        Dispatch(new OnSendVirtualPurchaseAnalytics(new VirtualPurchaseGenericStruct(
            TypesOfVirtualPurchase.REWARDED_AD, IdleNumber.ZERO, end.adLocation, IdleNumber.ONE, id)));
        // One ad pays for one level, whatever AmountToBuy asks for.
        GrantOption(request, vehicle, levels: 1);
    }

    /// <summary>An option gives the levels, or only ends the wait for their SC price.</summary>
    private void GrantOption(TriggerBuyUpgrade request, PlayerVehicleStateData vehicle, int levels)
    {
        if (request.hasToPaySc)
            request.upgradeButton?.ReleaseScOption();
        else
            Deliver(request.upgradeState, vehicle, levels);
    }

    private bool IsListed(UpgradeState upgrade, PlayerVehicleStateData vehicle)
    {
        // Global upgrades are looked up in the player's save, the others on the given vehicle.
        var (id, isGlobal) = (upgrade.elementID, upgrade.upgradeData.Data.isGlobalUpgrade);
        if ((isGlobal ? Save.GetUpgradeStateById(id) : vehicle.GetUpgradeStateByID(id)) is not null)
            return true;

        Log.Warning(isGlobal
            ? $"Attempted up the level of a global upgrade (id {id}) but this ID don't exist."
            : $"Upgrade ID {id} is not listed on any part of vehicle ID {vehicle.vehicleID}.");
        return false;
    }
}

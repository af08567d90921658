namespace Corvane.Screens;

/// <summary>How a vehicle's name and price are written.</summary>
public static class VehicleTexts
{
    public static Phrase LocalizedName(this VehicleInfo vehicle) =>
        new(Constants.VEHICLES_LOCALIZATION_TABLE, vehicle.vehicleNameLocalizationKey);

    public static void ShowPrice(this Label label, VehicleBalance price)
    {
        if (price.currencyCostType is CurrencyType.NONE or CurrencyType.FREE)
            label.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, price.GetStringCost());
        else
            label.Text = Constants.WithIcon(price.currencyCostType, price.GetStringCost());
    }
}

namespace Corvane.Screens;

/// <summary>What the rows of the build page have in common when they sell levels.</summary>
internal static class LevelPurchase
{
    public const string IconError = "Error on load part cell sprite: ";

    public static bool IsRefreshFrame => Clock.IsEveryNthFrame(Constants.FRAME_UPADATE_PERCENTAGE);

    public static string PriceText(object price) =>
        string.Format(Constants.FORMAT_TEXTMESH_ICON_VALUE, Constants.GetCurrencyIndexIcon(CurrencyType.SC), price);

    public static string Coloured(string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";

    /// <summary>Asks for levels, and reports the purchase only if the delivery made it.</summary>
    public static void BuyWithSc(GameEvent request, VehicleElement element, IdleNumber price)
    {
        var before = element.amountBought;
        EventManager.Send(request);
        if (element.amountBought > before)
            Report(element, element.amountBought - before, price, CurrencyType.SC);
    }

    public static void Report(VehicleElement element, int levels, IdleNumber price, CurrencyType currency) =>
        EventManager.Send(new OnSendVirtualPurchaseAnalytics(new OnSendVirtualPurchaseAnalytics.VirtualPurchaseGenericStruct(
            PassIdsToSdksBase.TypesOfVirtualPurchase.IN_GAME_CURRENCY,
            price,
            currency.ToString(),
            new IdleNumber(levels, 0),
            element.elementID)));
}

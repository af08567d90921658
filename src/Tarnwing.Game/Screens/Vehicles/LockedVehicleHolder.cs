/*
 * Fills the card for one vehicle, slides it in and out sideways, and sells the vehicle. Initialize
 * has to come first, since OnBuyVehicle does nothing without a vehicle. A purchase takes the
 * payment, marks the vehicle as bought and announces it, then plays the unlocking in stages.
 */
namespace Corvane.Screens;

/// <summary>The card of a vehicle that is for sale.</summary>
public sealed class LockedVehicleHolder(Widget rectTransform, RuntimePlayerStatsScriptable playerStats) : GameComponent
{
    public const string SUFFIX_LOCKED_ICON = "-locked";

    private const string LoadError = "Error on load locked sprite vehicle button: ";
    private const float TIME_TO_ANIMATE_PAGE = 0.4f;
    private const float ButtonStepSeconds = 0.25f;
    private const float SecondsBeforeColouring = 1;
    private const float ColouringSeconds = 1;

    private PlayerVehicleStateData? vehicleStateData;

    public required Label vehicleName { get; init; }
    public required Image vehicleImage { get; init; }
    public required Image vehicleLockedImage { get; init; }
    public required Label priceText { get; init; }
    public required Widget medalsHint { get; init; }
    public required Button buyVehicleButton { get; init; }
    public required Action openLock { get; init; }
    public required Action campaignPageTrigger { get; init; }
    public required DispatchAudioComponent triggerBoughtVehicleAudio { get; init; }

    public void Initialize(PlayerVehicleStateData vehicle, float startPos)
    {
        vehicleStateData = vehicle;
        var (info, price) = (vehicle.vehicleData.Data.vehicleInfo, vehicle.vehicleData.Data.vehicleBalance);
        vehicleName.Phrase = info.LocalizedName();
        priceText.ShowPrice(price);
        // The hint shows only for a price in AC that the player can't pay yet.
        medalsHint.Active = price.currencyCostType == CurrencyType.AC && !playerStats.Data.CanAfford(price);
        vehicleLockedImage.Sprite = this.LoadAsset<Sprite>(info.iconAssetID + SUFFIX_LOCKED_ICON, LoadError);
        vehicleImage.Sprite = this.LoadAsset<Sprite>(info.iconAssetID, LoadError);
        // The unlocked picture starts empty, and ColourIn fills it after a purchase.
        vehicleImage.FillAmount = 0;
        MoveTo(startPos);
        AnimatePage(finalPos: 0);
    }

    /// <summary>
    /// The card destroys its own object when the slide ends, so it must not be used after that.
    /// </summary>
    public void Leave(float finalPos) => AnimatePage(finalPos).OnComplete(Owner.Destroy);

    public void OnBuyVehicle()
    {
        // Covers both no vehicle and one already bought, so a second press can't pay twice.
        if (vehicleStateData is not { isBought: false } vehicle)
            return;

        var price = vehicle.vehicleData.Data.vehicleBalance;
        // A refused payment leaves the vehicle unbought and leads to the campaign page instead.
        if (!playerStats.Data.TryPay(price))
        {
            campaignPageTrigger();
            return;
        }

        // Payment and this flag come before the events, because listeners such as BalanceMarker
        // read the player's state as soon as they are told.
        vehicle.isBought = true;
        Dispatch(new OnSendVirtualPurchaseAnalytics(price, vehicle.vehicleID));
        Dispatch(new TriggerBoughtVehicleAnimation());
        buyVehicleButton.Interactable = false;
        openLock();
        buyVehicleButton.SwellThenScaleTo(0, ButtonStepSeconds);
        // The fill starts 1 second after the purchase and takes 1 more, so the picture is complete
        // after about 2.
        After(SecondsBeforeColouring, ColourIn);
    }

    private void ColourIn()
    {
        triggerBoughtVehicleAudio.TriggerAudio();
        Tween.Run(vehicleImage, ColouringSeconds, t => vehicleImage.FillAmount = t);
    }

    /// <summary>
    /// Slides from wherever the card is now, which is why Initialize places it first: from 300, it
    /// goes from 300 to 0 in 0.4 seconds.
    /// </summary>
    private Tween AnimatePage(float finalPos) =>
        Tween.To(Owner, () => rectTransform.Offset.X, MoveTo, finalPos, TIME_TO_ANIMATE_PAGE).Eased(Ease.SmoothStep);

    private void MoveTo(float x) => rectTransform.Offset = new Vector2(x, 0);
}

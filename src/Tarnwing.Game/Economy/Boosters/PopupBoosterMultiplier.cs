/*
 * Builds a cell for each priced multiplier and answers the buy and use events that the cells and
 * the free button send. Purchases go through DoBuyMultiplier, which picks the payment by the
 * currency of the price; an ad goes straight to GrantForAd. Each reward carries UpdateAll as its
 * callback to bring the offer, badge and cells up to date. Between those updates,
 * DeliveryBoosterMultiplier refreshes the cells through its single callback.
 */
namespace Corvane.Economy;

/// <summary>The multiplier shop: hands boosters out free, for an ad or for HC, and switches them on.</summary>
public sealed class PopupBoosterMultiplier() : BoosterPopup(PopupIds.Multiplier, GameFeature.MULTIPLIER_BOOSTS)
{
    public required SettingsBoosterMultiplierList multiplierSettings;
    public required Func<BoosterMultiplierData, MultiplierShopCell> itemToClone;
    public required Label freeMultiplierText;
    public required Label freeText;
    public required PlayAudioData audioButtonBuy;

    private List<MultiplierShopCell> itemList = [];
    private BoosterMultiplierData? boosterFree;

    private bool IsFree => Boosts.TimeToFreeMultiplier() <= TimeSpan.Zero;

    public void UseFreeMultiplier()
    {
        if (boosterFree is not null)
            Dispatch(new TriggerBuyMultiplier(boosterFree));
    }

    public void UseAdMultiplier()
    {
        Play(audioButtonBuy);
        if (boosterFree is not null)
            GrantForAd([RewardOf(boosterFree)]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Has to be set before Start, which writes the free booster's multiplier and duration into
        // the labels.
        boosterFree = multiplierSettings.Data.GetFreeMultiplier();
        ListenWhileEnabled<TriggerBuyMultiplier>(DoBuyMultiplier);
        ListenWhileEnabled<TriggerActiveMultiplier>(ActiveMultiplier);
    }

    protected override void Start()
    {
        var kinds = multiplierSettings.Data.boosterMultiplierDatas;
        // Kinds priced NONE get no cell; those priced FREE do.
        itemList = [.. kinds.Where(kind => kind.price.currency != CurrencyType.NONE).Select(itemToClone)];
        freeMultiplierText.Text = $"x{boosterFree?.multiplier}";
        freeText.Text = StringHandler.SecondsToMinutesText(boosterFree?.secondsDuration ?? 0);

        // This slot holds one callback, so registering here replaces any other. It is emptied on
        // destruction, or the ticking routine would go on calling into a destroyed popup.
        DeliveryBoosterMultiplier.AddOnMultiplierChange(UpdateCells);
        WhenDestroyed(() => DeliveryBoosterMultiplier.AddOnMultiplierChange(null));
        Boosts.AnnounceMultiplier();
        // Comes last because it runs UpdateAll, which can only fill cells that are already built.
        base.Start();
    }

    protected override void UpdateAll()
    {
        var isFree = IsFree;
        offer.Show(isFree, Boosts.TimeToFreeMultiplier, UpdateAll);
        Dispatch(new OnNotificationChange(NotificationSystem.Multiplier, isFree));
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_MULTIPLIER, isFree ? 1 : 0));
        UpdateCells();
    }

    private void UpdateCells() => itemList.ForEach(cell => cell.UpdateFields());

    private void DoBuyMultiplier(TriggerBuyMultiplier e)
    {
        Play(audioButtonBuy);
        switch (e.boostData.price.currency)
        {
            // The cooldown is checked again when the event arrives, and a FREE request made too
            // early matches no case and gives nothing. The time of use is written before the
            // grant, so a refresh set off by the reward already finds the cooldown running.
            case CurrencyType.FREE when IsFree:
                Boosts.lastTimeFreeUsageOfMultiplier = Clock.UtcNow;
                GrantFree(RewardOf(e.boostData));
                break;
            case CurrencyType.HC:
                GrantForHc(e.boostData.price.value, RewardOf(e.boostData));
                break;
        }
    }

    private void ActiveMultiplier(TriggerActiveMultiplier e)
    {
        // With one of the same kind running, this queues the booster instead of starting it; the
        // stock falls either way, hence the refresh.
        Boosts.UseMultiplier(e.booster.id);
        UpdateAll();
    }

    private Reward RewardOf(BoosterMultiplierData kind) =>
        new(RewardType.BOOST_MULTIPLIER, 1, objectId: kind.id, callbackGlobalReward: UpdateAll);
}

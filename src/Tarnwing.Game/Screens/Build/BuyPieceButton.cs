/*
 * Prices the levels of one part and sends the request to buy them. A new amount, a change of lock
 * and the refresh frames lead to CheckIfCanBuy, which settles RealAmountToBuy, then totalPrice,
 * then redraws through UpdateButton. OnPressBuy works nothing out again: it sends the amount and
 * the price left by the last check. The button starts out locked, so it sells nothing until it has
 * been given a part and LockButton(false) has been called.
 */
namespace Corvane.Screens;

/// <summary>A part row's button: the price of the chosen amount, or why there is nothing to buy.</summary>
public sealed class BuyPieceButton : GameComponent
{
    public const string MAX = "Max";

    private const string LOCKED = "Locked";

    private PartState? partState;
    private IdleNumber totalPrice = IdleNumber.ZERO;
    private int buyAmount = 1;
    private bool isLocked = true;

    public required Label buttonTextLabel { get; init; }
    public required Label buttonTextValue { get; init; }
    public required RuntimePlayerDataScriptable playerData { get; init; }
    public required RuntimeCurrentGameplaySettingsScriptable gameplayData { get; init; }
    public required CanvasGroupTransition canvasGroupTransition { get; init; }
    public required PlayAudioData audioButtonClick { get; init; }

    public int RealAmountToBuy { get; private set; }

    public int AmountToBuy
    {
        get => buyAmount;
        set
        {
            buyAmount = value;
            CheckIfCanBuy();
        }
    }

    /// <summary>
    /// Without a part LevelsLeft is null, and null == 0 is false, so a missing part has to be
    /// tested for separately.
    /// </summary>
    private bool isMaximized => partState?.LevelsLeft == 0;

    public void Initialize(PartState state)
    {
        partState = state;
        ReadAmount();
    }

    public void LockButton(bool locked)
    {
        isLocked = locked;
        CheckIfCanBuy();
    }

    public void SetActiveButton(bool active) => canvasGroupTransition.SetState(active);

    public void CheckIfCanBuy()
    {
        if (partState is not null)
        {
            // The amount comes first, because Price adds RealAmountToBuy to the levels already
            // bought.
            UpdateRealAmountToBuy();
            totalPrice = isMaximized
                ? IdleNumber.ZERO
                : Price(partState, forceOneLevelMore: false, ignoreMaxWallet: buyAmount != BuyAmountButton.Max);
        }

        UpdateButton();
    }

    /// <summary>
    /// A fixed amount is cut to the levels left: 10 asked for with 3 left gives 3.
    /// </summary>
    public void UpdateRealAmountToBuy() => RealAmountToBuy =
        partState is null ? 0
        : buyAmount == BuyAmountButton.Max ? Calculator.GetMaxLevelWalletCanBuy(partState)
        : Math.Min(buyAmount, partState.LevelsLeft);

    public void UpdateButton()
    {
        var isForSale = partState is not null && !isLocked && !isMaximized;
        buttonTextValue.Active = isForSale;
        buttonTextLabel.Active = !isForSale;
        // A price beyond the wallet is still shown, only with the button set inactive. A total of
        // zero sets it inactive too, although ShownPrice then shows the cost of one level.
        SetActiveButton(isForSale && totalPrice > IdleNumber.ZERO && totalPrice <= playerData.Data.playerStatsData.scAmount);

        var reason = isMaximized ? MAX : LOCKED;
        if (isForSale)
            buttonTextValue.Text = LevelPurchase.PriceText(ShownPrice(partState!));
        else if (buttonTextLabel.Phrase?.Key != reason)
            buttonTextLabel.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, reason);
    }

    public void OnPressBuy()
    {
        if (partState is null || isMaximized)
            return;

        Dispatch(new TriggerAudio(audioButtonClick));
        // totalPrice serves only the purchase report; the request itself carries the part and the
        // number of levels.
        LevelPurchase.BuyWithSc(new TriggerBuyPart(partState, RealAmountToBuy), partState, totalPrice);
    }

    /// <summary>
    /// The event is just a signal: the amount is read from the settings, which must hold the new
    /// one before it is sent.
    /// </summary>
    protected override void OnEnable() => ListenWhileEnabled<TriggerChangeAmountToBuyPart>(_ => ReadAmount());

    protected override void Update()
    {
        // Nothing here listens for changes of the wallet, so it is compared again on refresh
        // frames. Leaving the locked or maximized state takes a call from outside, such as
        // LockButton.
        if (LevelPurchase.IsRefreshFrame && !isMaximized && !isLocked)
            CheckIfCanBuy();
    }

    private void ReadAmount() => AmountToBuy = gameplayData.gameSettingsData.currentAmountToBuy;

    // Max with too few coins for a level shows what the next one costs, written as any other price.
    private object ShownPrice(PartState part)
    {
        var price = totalPrice == IdleNumber.ZERO
            ? Calculator.GetPriceToBuyNextLevel(part, part.amountBought + 1, forceOneLevelMore: true, ignoreMaxWallet: false)
            : totalPrice;
        return price.exp > 2 ? price : (int)MathF.Round((float)price.value);
    }

    private IdleNumber Price(PartState part, bool forceOneLevelMore, bool ignoreMaxWallet) =>
        Calculator.GetPriceToBuyNextLevel(part, part.amountBought + RealAmountToBuy, forceOneLevelMore, ignoreMaxWallet);
}

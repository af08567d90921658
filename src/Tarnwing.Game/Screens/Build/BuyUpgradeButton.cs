/*
 * Sells the next level of one upgrade, either for SC or, when isAddButton is set, for an ad.
 * CheckIfCanBuy has SetButtonPrice refresh the price and the labels, then decides whether the
 * button can be pressed. It runs on Initialize, on refresh frames and when the row asks for it.
 */
namespace Corvane.Screens;

/// <summary>An upgrade row's button, which sells the next level for SC or for an ad.</summary>
public sealed class BuyUpgradeButton : GameComponent
{
    private UpgradeState? upgradeState;
    private IdleNumber nextLevelPrice = IdleNumber.ZERO;

    public required RuntimeAdsStateScriptable adsStateScriptable { get; init; }
    public required RuntimePlayerDataScriptable playerData { get; init; }
    public required bool isAddButton { get; init; }
    public required Label buttonValueText { get; init; }
    public required Label buttonMaxText { get; init; }
    public required BaseTransition buttonTransition { get; init; }
    public required Button buyButton { get; init; }
    public required PlayAudioData audioButtonClick { get; init; }

    public int BuyAmount
    {
        get;
        set
        {
            field = value;
            SetButtonPrice();
        }
    } = 1;

    private bool isMaximized => upgradeState?.LevelsLeft == 0;

    public void Initialize(UpgradeState state)
    {
        upgradeState = state;
        CheckIfCanBuy();
    }

    public void CheckIfCanBuy()
    {
        // This must come first, as the comparison below uses the price it stores.
        SetButtonPrice();
        // An ad button depends on a rewarded ad being ready and ignores the wallet; an SC button
        // accepts a price exactly equal to the wallet.
        buyButton.Interactable = upgradeState is not null && !isMaximized && (isAddButton
            ? adsStateScriptable.Data.hasRewardedAdAvailable
            : nextLevelPrice <= playerData.Data.playerStatsData.scAmount);
    }

    public void SetButtonPrice()
    {
        buttonMaxText.Active = isMaximized;
        buttonValueText.Active = !isMaximized;
        // An ad button leaves here, so its nextLevelPrice stays zero and is never read for a sale.
        if (upgradeState is null || isAddButton || isMaximized)
            return;

        nextLevelPrice = upgradeState.GetPriceNextLevel();
        buttonValueText.Text = LevelPurchase.PriceText(nextLevelPrice);
    }

    public void OnPressBuy()
    {
        if (upgradeState is null)
            return;

        Dispatch(new TriggerAudio(audioButtonClick));
        // The ad request is sent without a purchase report. The SC one goes through BuyWithSc,
        // which reports only if amountBought has grown once the request has been sent.
        if (isAddButton)
            Dispatch(new TriggerBuyUpgrade(upgradeState, CurrencyType.FREE, BuyAmount));
        else
            LevelPurchase.BuyWithSc(new TriggerBuyUpgrade(upgradeState, CurrencyType.SC, BuyAmount), upgradeState, nextLevelPrice);
    }

    protected override void Update()
    {
        if (LevelPurchase.IsRefreshFrame && !isMaximized)
            CheckIfCanBuy();
    }
}

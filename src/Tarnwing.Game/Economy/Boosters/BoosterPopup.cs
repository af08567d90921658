namespace Corvane.Economy;

/// <summary>What the popups of the three boosters share. Each stays enabled while hidden, to keep its badge.</summary>
public abstract class BoosterPopup(string popupId, GameFeature feature) : GameComponent
{
    public required RuntimePlayerDataScriptable playerData;
    public required FreeOrAdOffer offer;
    public required PlayAudioData audioButtonClick;
    public required PlayAudioData audioButtonClose;

    protected PlayerBoostsData Boosts => playerData.Data.playerBoostsData;

    public virtual void CloseHomePopup()
    {
        Play(audioButtonClose);
        Dispatch(new TriggerChangePopupPage(null));
    }

    protected static void Play(PlayAudioData sound) => Dispatch(new TriggerAudio(sound));

    protected override void OnEnable() => ListenWhileEnabled<TriggerChangePopupPage>(request =>
    {
        if (request.targetPage == popupId)
            UpdateAll();
    });

    protected override void Start() => UpdateAll();

    protected abstract void UpdateAll();

    protected void GrantFree(Reward reward) =>
        Dispatch(new TriggerGlobalReward(feature, [reward], AccrualType.EARNED, 0, CurrencyType.FREE, ""));

    /// <summary>Grants the rewards for HC, or opens the store; says whether they were paid for.</summary>
    protected bool GrantForHc(int price, params List<Reward> rewards)
    {
        var isPaid = playerData.Data.playerStatsData.PayHcOrOpenStore(price, feature, popupId);
        if (isPaid)
            Dispatch(new TriggerGlobalReward(feature, rewards, AccrualType.BOUGHT, price, CurrencyType.HC, ""));
        return isPaid;
    }

    /// <summary>For an ad watched to its end, grants the rewards and calls <paramref name="then"/>.</summary>
    protected void GrantForAd(List<Reward> rewards, Action? then = null) => this.RequestRewardedAd(feature, end =>
    {
        if (!end.isWatchedUntilEnd)
            return;

        Dispatch(new TriggerGlobalReward(feature, rewards, AccrualType.EARNED, end.adLocation));
        then?.Invoke();
    });
}

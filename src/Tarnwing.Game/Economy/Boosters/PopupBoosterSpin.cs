/*
 * Runs a spin from payment to prize. PlaySpin and BuySpin take the payment and call Spin, which
 * marks the wheel as playing and turns it; when the wheel stops, a short delay leads to
 * DeliverSpinReward, which pays the sector and frees the wheel. IsPlaying spans that whole stretch
 * and blocks new spins and closing. UpdateAll also refills the free spins when their cooldown is
 * over.
 */
namespace Corvane.Economy;

/// <summary>The roulette: takes a spin, an ad or HC, turns the wheel and pays the sector that it stops on.</summary>
public sealed class PopupBoosterSpin() : BoosterPopup(PopupIds.Spin, GameFeature.ROULETTE_SPIN)
{
    private const string FREE_SPIN_KEY_NAME = "FREE_SPIN";

    // A time warp covers the wheel with its own popup, so the prize is left under the pointer for a moment first.
    private const float SECONDS_ON_PRIZE = 0.6f;

    public required SettingsBoosterSpin settings;
    public required RouletteWheel wheel;
    public required IReadOnlyList<Label> numberList;
    public required Label buyText;
    public required Label spinsText;
    public required PlayAudioData audioSpinRoll;
    public required PlayAudioData audioSpinTick;
    public required PlayAudioData audioSpinResult;

    /// <summary>
    /// Kept from the payment until the prize is delivered, when it goes into the analytics.
    /// </summary>
    private SpinCurrencies spinCurrency;

    public event Action<bool>? PlayingChanged;

    public enum SpinCurrencies
    {
        FREE = 0,
        HC = 1,
        AD = 2,
    }

    public bool IsPlaying
    {
        get;
        private set
        {
            // Stored before the event, so that a listener reading IsPlaying sees the new value.
            field = value;
            PlayingChanged?.Invoke(value);
        }
    }

    public void PlaySpin(bool payByAd)
    {
        if (IsPlaying)
            return;

        Play(audioButtonClick);
        if (payByAd)
        {
            // The reward list is empty because the spin itself is what the ad pays for; it starts
            // only once the ad was watched to its end.
            GrantForAd([], then: () => Spin(SpinCurrencies.AD));
        }
        else if (Boosts.numberOfSpinsAvailable > 0)
        {
            // Taken before the wheel turns, so the count on show already lacks this spin.
            Boosts.numberOfSpinsAvailable--;
            UpdateAll();
            Spin(SpinCurrencies.FREE);
        }
    }

    public void BuySpin()
    {
        if (IsPlaying)
            return;

        Play(audioButtonClick);
        // No rewards are passed, so this only takes the payment; false means that it was not paid
        // and the wheel stays still.
        if (GrantForHc(settings.Data.price.value))
            Spin(SpinCurrencies.HC);
    }

    public override void CloseHomePopup()
    {
        if (!IsPlaying)
            base.CloseHomePopup();
    }

    protected override void Start()
    {
        wheel.Ticked += () => Play(audioSpinTick);
        wheel.Stopped += sector =>
        {
            Play(audioSpinResult);
            // IsPlaying stays true through this delay, so no other spin can begin before the prize
            // is paid.
            After(SECONDS_ON_PRIZE, () => DeliverSpinReward(sector));
        };

        buyText.Text = Constants.WithIcon(CurrencyType.HC, settings.Data.price.value);
        this.OnLocaleChanged(UpdateText);
        UpdateText();
        base.Start();
    }

    protected override void UpdateAll()
    {
        // Has to precede the reading of the count, or a refill made now would not show.
        UpdateFreeDaily();
        var spins = Boosts.numberOfSpinsAvailable;
        offer.Show(spins > 0, Boosts.TimeToFreeSpins, UpdateAll);
        spinsText.Phrase = new(Constants.BASE_LOCALIZATION_TABLE, "spin_free", spins);
        Boosts.AnnounceSpins();
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_SPIN, spins));
    }

    private void UpdateFreeDaily()
    {
        if (Boosts.TimeToFreeSpins() > TimeSpan.Zero)
            return;

        // The cooldown restarts even if no spins are added. The stock is raised to the free
        // amount, not increased by it: with 3 free, 1 left becomes 3, while 5 left stays 5.
        Boosts.lastTimeFreeUsageOfSpin = Clock.UtcNow;
        if (Boosts.numberOfSpinsAvailable < settings.Data.freeAmount)
            Boosts.ResetSpins();
    }

    private void Spin(SpinCurrencies paidWith)
    {
        (spinCurrency, IsPlaying) = (paidWith, true);
        Play(audioSpinRoll);
        wheel.Spin();
    }

    private void DeliverSpinReward(int rewardNumber)
    {
        IsPlaying = false;
        // The wheel's sector number is used as an index, so the wheel and the settings must list
        // the sectors in the same order.
        var sector = settings.Data.rewards[rewardNumber];
        var prize = sector.rewardData;
        Dispatch(new TriggerGlobalReward(
            GameFeature.ROULETTE_SPIN, new Reward(prize, sector.objectId, PopupIds.Spin), AccrualType.EARNED));
        Dispatch(new TriggerAnalytics(
            AnalyticsScope.GAME, RoulettePlayed.GetAnalytics($"{prize.type}", prize.value, $"{spinCurrency}")));
        UpdateAll();
    }

    private void UpdateText()
    {
        // Zip stops at the shorter list, so surplus labels keep their text and surplus rewards go
        // unlabelled.
        foreach (var (label, reward) in numberList.Zip(settings.Data.rewards))
            label.Text = Describe(reward);
    }

    /// <summary>What is written above a sector's picture.</summary>
    private string Describe(Reward reward)
    {
        var count = (long)reward.rewardData.value;
        // Two ×3 boosters read "2 x3" and a single one just "x3". An SC or AC reward that yields
        // no amount falls through to the empty text.
        return reward.rewardData.type switch
        {
            RewardType.SC or RewardType.AC when reward.rewardData.TryGetAmount(out var amount) => $"{amount}",
            RewardType.HC => $"{count}",
            RewardType.BOOST_MULTIPLIER =>
                (count > 1 ? $"{count} " : "") + $"x{Boosts.FindMultiplierData(reward.objectId)?.multiplier}",
            RewardType.BOOST_TIME_WARP => count + Constants.SECOND_TEXT,
            RewardType.ROULETTE_SPIN =>
                $"{Localization.Text(Constants.BASE_LOCALIZATION_TABLE, FREE_SPIN_KEY_NAME)} x{count}",
            _ => "",
        };
    }
}

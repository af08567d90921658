namespace Corvane.Screens;

/// <summary>Sprays a reward's icons from the last click, and sends them to their counter.</summary>
public sealed class VfxRewardController : GameComponent
{
    private const int SingleIcon = -1;

    private readonly List<ParticlesBurstAndFollow> rewards = [];
    private Vector2 clickedPosition = Display.Bounds.Center;

    public required Func<ParticlesBurstAndFollow> rewardPrefab { get; init; }
    public required Widget contentVfxs { get; init; }
    public required VfxRewardData[] vfxRewardsData { get; init; }

    /// <summary>The index of the burst's size: that of the last row which the reward exceeds.</summary>
    public static int GetAmount(RewardData reward, AmountData[] amountsData) =>
        Array.FindLast(amountsData, row => Exceeds(reward, row))?.amount ?? SingleIcon;

    protected override void OnCreate() => ListenUntilDestroyed<TriggerGlobalReward>(Play);

    protected override void Update()
    {
        if (Input.PointerWentDown)
            clickedPosition = Input.PointerPosition;
    }

    private static bool Exceeds(RewardData reward, AmountData row) => reward.type switch
    {
        RewardType.SC or RewardType.AC => reward.TryGetAmount(out var amount)
            && new RewardData(reward.type, row.value, row.extraValue).TryGetAmount(out var threshold)
            && amount > threshold,
        RewardType.HC or RewardType.ROULETTE_SPIN => reward.value > row.value,
        _ => false,
    };

    private void Play(TriggerGlobalReward grant)
    {
        foreach (var reward in grant.rewardList.Select(reward => reward.rewardData))
        {
            if (Array.Find(vfxRewardsData, entry => entry.rewardType == reward.type) is not { } entry)
                continue;

            var effect = rewards.Find(made => !made.Owner.Active) ?? MakeEffect();
            effect.Origin = clickedPosition;
            effect.Initialize(entry.sprite, entry.target.Center, initialDelay: 0, GetAmount(reward, entry.amountsData));
        }
    }

    private ParticlesBurstAndFollow MakeEffect()
    {
        var effect = rewardPrefab();
        contentVfxs.Add(effect.Owner);
        rewards.Add(effect);
        return effect;
    }

    /// <summary>What one kind of reward looks like, and where it flies.</summary>
    public sealed record VfxRewardData(RewardType rewardType, Sprite sprite, Widget target, params AmountData[] amountsData);

    /// <summary>The size of the burst for rewards above a threshold.</summary>
    public sealed record AmountData(int amount, double value, string extraValue = "");
}

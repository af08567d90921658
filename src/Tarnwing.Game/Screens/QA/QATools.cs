/*
 * Three indices each pick a multiplier from the shared valuesCurrency array: the Change methods
 * step an index and redraw the labels, and the Add methods apply the chosen multiplier to a
 * balance in the player's stats. Start resets the SC and HC choices and draws the labels, so
 * valuesCurrency needs at least one entry by then. The game mode jumps and the ad removal only
 * dispatch events, while invincibility switches a collider in the missile scene directly.
 */
namespace Corvane.Screens;

/// <summary>The tester's short cuts: money, a jump to a minigame, invincibility and no more ads.</summary>
public sealed class QATools : GameComponent
{
    public required BaseTransition panel;
    public required RuntimePlayerStatsScriptable playerStats;
    public required int[] valuesCurrency;
    public required Label valueScText;
    public required Label valueHcText;
    public required Label valueCampaingScText;

    private int currentIndexValueSc;
    private int currentIndexValueHc;
    private int currentIndexValueCampaingSc;

    private PlayerStatsData Stats => playerStats.Data;

    public void Open() => SetActivePanel(true);

    public void Close() => SetActivePanel(false);

    public void SetActivePanel(bool show) => panel.DoTransition(show);

    public void StartCurrencyValues()
    {
        (currentIndexValueSc, currentIndexValueHc) = (0, 0);
        ShowValues();
    }

    public void ChangeValueSc() => Advance(ref currentIndexValueSc);

    public void ChangeValueHc() => Advance(ref currentIndexValueHc);

    public void ChangeValueCampaingSc() => Advance(ref currentIndexValueCampaingSc);

    public void AddScCurrency() => Stats.scAmount = Multiplied(Stats.scAmount, currentIndexValueSc, fromNothing: 10);

    public void AddCampaignScCurrency() =>
        Stats.AcAmount = Multiplied(Stats.AcAmount, currentIndexValueCampaingSc, fromNothing: 1);

    public void AddHcCurrency()
    {
        // Widening to long keeps the product from wrapping before it is capped: 2,000,000,000
        // times 2 is 4,000,000,000, which CreateSaturating turns into 2,147,483,647. A balance of
        // zero or less gives 10 instead.
        var amount = Stats.hcAmount <= 0 ? 10 : (long)Stats.hcAmount * valuesCurrency[currentIndexValueHc];
        Stats.AddHC(int.CreateSaturating(amount), GameFeature.QA_TOOLS, AccrualType.EARNED);
    }

    public void GoToMissileMiniGame() => Dispatch(new TriggerChangeGameMode(GameMode.MISSILE_MINIGAME));

    public void GoToDogfightMiniGame() => Dispatch(new TriggerChangeGameMode(GameMode.DOGFIGHT_MINIGAME));

    public void GoToIdleGame() => Dispatch(new TriggerChangeGameMode(GameMode.IDLE_GAME));

    public void TogglePlayerMinigameInvencible()
    {
        // The plane is found by its tag inside the missile scene, at each call. If the scene, the
        // plane or its trigger is not found, nothing changes; a second call on the same plane
        // switches the trigger back.
        var plane = SceneManager.Find(Constants.SCENE_MISSILE_MINI_GAME)?.SelfAndDescendants()
            .FirstOrDefault(node => node.Tag == StageControllerBase.PLAYER_PLANE_TAG);
        if (plane?.GetInChildren<Trigger>() is { } collider)
            collider.Enabled = !collider.Enabled;
    }

    public void RemoveAds() => Dispatch(new OnRemoveAdsBought());

    protected override void Start() => StartCurrencyValues();

    /// <summary>
    /// Multiplying zero would leave the player at zero for good, so an empty or negative balance
    /// becomes fromNothing instead: 10 for SC, 1 for the campaign currency.
    /// </summary>
    private IdleNumber Multiplied(IdleNumber amount, int index, int fromNothing) =>
        amount <= IdleNumber.ZERO ? new IdleNumber(fromNothing, 0) : amount * valuesCurrency[index];

    private void Advance(ref int index)
    {
        // The remainder wraps the choice round: with three values the index goes 0, 1, 2, 0.
        // Passing the index by ref lets one method step whichever field the caller names.
        index = (index + 1) % valuesCurrency.Length;
        ShowValues();
    }

    private void ShowValues()
    {
        valueScText.Text = $"{valuesCurrency[currentIndexValueSc]}X";
        valueHcText.Text = $"{valuesCurrency[currentIndexValueHc]}X";
        valueCampaingScText.Text = $"{valuesCurrency[currentIndexValueCampaingSc]}X";
    }
}

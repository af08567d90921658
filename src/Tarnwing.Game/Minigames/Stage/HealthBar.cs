/*
 * Keeps the plane's hit points and draws them on the fill bar. TriggerHealthBar sets them up,
 * TriggerDamage lowers them, Update heals at intervals, and OnRevive refills them. Damage and
 * healing both go through ChangeHp, which announces either death or feedback.
 */
namespace Corvane.Minigames;

/// <summary>The health of the player's plane in the missile minigame: damage, regeneration and death.</summary>
public sealed class HealthBar(SceneObject graphicsHolder, Image fillBar) : GameComponent
{
    public const float TIME_TO_RECOVER_HP = 3;

    private int recoveryHpAmount;
    private float currentTimer;

    public int currentHp { get; private set; }

    public int maxHP { get; private set; }

    public bool isDead { get; private set; }

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerHealthBar>(Initialize);
        ListenWhileEnabled<TriggerDamage>(OnReceiveDamage);
        ListenWhileEnabled<OnRevive>(FullRestoreHp);
    }

    protected override void Update()
    {
        if (recoveryHpAmount <= 0 || currentHp < 0 || currentHp >= maxHP)
            return;

        // The timer runs only below full health, and a hit does not restart it.
        currentTimer += Clock.DeltaTime;
        if (currentTimer >= TIME_TO_RECOVER_HP && currentHp > 0)
        {
            ChangeHp(recoveryHpAmount);
            currentTimer = 0;
        }
    }

    private void Initialize(TriggerHealthBar setup)
    {
        if (setup.maxHp == 0)
        {
            graphicsHolder.Active = false;
            return;
        }

        currentHp = maxHP = setup.maxHp;
        recoveryHpAmount = setup.recoveryHpSpeed;
        RefreshFill();
    }

    private void OnReceiveDamage(TriggerDamage damage)
    {
        // Keeps a dead plane from announcing its death again before a revive.
        if (!isDead)
            ChangeHp(-damage.damageValue);
    }

    private void ChangeHp(int value)
    {
        currentHp += value;
        // Only the top is capped: 95 + 10 of 100 stays at 100, but 30 - 40 leaves -10.
        if (maxHP > 0)
            currentHp = Math.Min(currentHp, maxHP);

        isDead = currentHp <= 0;
        Dispatch(isDead ? new OnMiniGamePlayerDied() : new TriggerHpFeedback(isPositiveFeedback: value > 0));
        RefreshFill();
    }

    private void FullRestoreHp(OnRevive _)
    {
        // Bypasses ChangeHp, so a revive sends no heal feedback.
        currentHp = maxHP;
        isDead = false;
        RefreshFill();
    }

    private void RefreshFill() => fillBar.FillAmount = maxHP > 0 ? (float)currentHp / maxHP : 0;
}

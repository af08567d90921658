namespace Corvane.Minigames;

/// <summary>The health of an aircraft of the dogfight: hits, a slow mending, and the end of it.</summary>
public sealed class DogfightHealthComponent : GameComponent
{
    public const float TIME_TO_RECOVER_HP = 3;

    private float currentTimer;
    private bool initialized;
    private bool isDepleted;

    /// <summary>Said once for each time that the health runs out.</summary>
    public event Action? OnHealthDepleated;

    public DogfightHealthBar? healthBar { get; set; }

    public ParticleSystem? recoveryFeedback { get; init; }

    public IReadOnlyList<PlayAudioData> damageReceived { get; init; } = [];

    public int maxHealth { get; private set; }

    public int healthRecoverySpeed { get; private set; }

    public int currentHealth
    {
        get;
        private set
        {
            field = value;
            healthBar?.SetHpBar(maxHealth > 0 ? (float)value / maxHealth : 0);
        }
    }

    public bool IsDead => currentHealth <= 0;

    public void Initialize(int health, int recoverySpeed)
    {
        (maxHealth, healthRecoverySpeed, initialized) = (health, recoverySpeed, true);
        Reset();
    }

    public void Reset()
    {
        (currentTimer, isDepleted) = (0, false);
        currentHealth = maxHealth;
    }

    protected override void OnEnable()
    {
        Reset();
        ListenWhileEnabled<DogfightTriggerDamage>(ReceiveDamage);
    }

    // A pause does not hold the mending back; running out does.
    protected override void Update()
    {
        if (!initialized || isDepleted || healthRecoverySpeed <= 0 || currentHealth < 0 || currentHealth >= maxHealth)
            return;

        currentTimer += Clock.DeltaTime;
        if (currentTimer < TIME_TO_RECOVER_HP)
            return;

        currentTimer = 0;
        currentHealth = Math.Min(currentHealth + healthRecoverySpeed, maxHealth);
        recoveryFeedback?.Play();
    }

    private void ReceiveDamage(DogfightTriggerDamage damage)
    {
        // Once it has run out, the same crash can't be counted again by a second hit.
        if (damage.damagedTarget != Owner || isDepleted)
            return;

        currentHealth = damage.lethalDamage ? 0 : currentHealth - damage.damageValue;
        if (currentHealth > 0)
        {
            if (damageReceived.Count > 0)
                Dispatch(new TriggerAudio(Rng.Pick(damageReceived)));
            return;
        }

        isDepleted = true;
        OnHealthDepleated?.Invoke();
    }
}

/// <summary>A bar that shows how much health is left.</summary>
public sealed class DogfightHealthBar(Image fillBar)
{
    public void SetHpBar(float fraction) => fillBar.FillAmount = Math.Clamp(fraction, 0, 1);
}

namespace Corvane.Data;

/// <summary>The auto-clicker's counters, and the local times at which its cooldowns end.</summary>
public sealed class RuntimeAutoClickerData
{
    public int iconClicks;
    public int totalClicks;
    public IdleNumber? scGenerated;
    public DateTime adClickerCooldown;
    public DateTime hcClickerCooldown;

    public void ResetGame()
    {
        iconClicks = 0;
        totalClicks = 0;
        scGenerated = IdleNumber.ZERO;
        adClickerCooldown = DateTime.MinValue;
        hcClickerCooldown = DateTime.MinValue;
    }
}

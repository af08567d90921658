namespace Corvane.Economy;

/// <summary>Knows what one tap is worth, and books it for the tap button and the auto-clicker.</summary>
public sealed class ScGeneratorController : Singleton<ScGeneratorController>
{
    public const string UPGRADE_GENERATOR_ID = DatabaseUpgradesScriptable.UPGRADE_GENERATOR;

    // Found on first use: the controller wakes before the save is loaded.
    private readonly Lazy<UpgradeState?> upgradeGenerator;
    private readonly RuntimePlayerDataScriptable playerData;

    public ScGeneratorController(RuntimePlayerDataScriptable playerData)
    {
        this.playerData = playerData;
        upgradeGenerator = new(FindGenerator);
    }

    /// <summary>At least 1 SC. Neither prestige nor boosters apply to taps.</summary>
    public IdleNumber CalculateScPerClick()
    {
        if (upgradeGenerator.Value is not { } generator)
            return IdleNumber.ONE;

        var profit = GlobalUpgradesCalculator.GetGeneratorProfit(generator);
        return profit < IdleNumber.ONE ? IdleNumber.ONE : profit;
    }

    public void ApplyScGained(IdleNumber scGenerated)
    {
        playerData.Data.playerStatsData.AddSC(scGenerated);
        Dispatch(new OnPressedSCGenerator());
    }

    private UpgradeState? FindGenerator()
    {
        var generator = playerData.Data.GetUpgradeStateById(UPGRADE_GENERATOR_ID);
        if (generator is null)
            Log.Error("Not found generator global upgrade");
        return generator;
    }
}

using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>The balance of one global upgrade: the tap generator, the offline time or the offline share.</summary>
public sealed class GlobalUpgradeConfig() : UpgradeOverride(maxLevels: 22, firstAdLevel: 4)
{
    public const string REMOTE_CONFIG_GENERATOR = "GeneratorUpgradeConfig";
    public const string REMOTE_CONFIG_TIME = "OfflineTimeUpgradeConfig";
    public const string REMOTE_CONFIG_PERCENT = "OfflinePercentUpgradeConfig";

    [Range(1, float.MaxValue)]
    public float basePrice = 2000;

    public float baseProfit = 100;

    protected override void ApplyTo(UpgradeBalance balance)
    {
        balance.baseProfit = baseProfit;
        balance.basePrice = new EditorIdleNumber(basePrice, GameUnits.DOZEN);
    }
}

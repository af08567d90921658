using System.ComponentModel.DataAnnotations;

namespace Corvane.Minigames;

/// <summary>How much of the first vehicle must be built before the campaign opens.</summary>
public sealed class UnlockCampaignData : BaseData
{
    public const string REMOTE_CONFIG = "UnlockMinigameConfig";

    [Range(0, 1)]
    public float percentageFirstVehicleComplete = 0.1f;

    /// <summary>When there are none, no particular part is required.</summary>
    public PieceToBuyToUnLockCampaign[]? piecesToBuyToUnLockCampaign;
}

/// <summary>A part of the first vehicle, and the levels of it that the campaign needs.</summary>
public sealed class PieceToBuyToUnLockCampaign
{
    public string pieceID = "";
    public int buyAmount;
}

/// <summary>The asset of the campaign's unlock rule.</summary>
public sealed class SettingsUnlockCampaignScriptable(UnlockCampaignData authored)
    : SettingsScriptable<UnlockCampaignData>(authored);

/*
 * Gives the popups fixed string ids, so that whoever requests one and whoever checks which is open
 * compare the same text. Closing has no id of its own: a request with a null target does that.
 */
namespace Corvane.Screens;

/// <summary>The ids of the popup layer.</summary>
public static class PopupIds
{
    public const string CloseGame = "POPUP_CLOSE_GAME";
    public const string Tutorial = "POPUP_TUTORIAL";
    public const string CampaignTutorial = "POPUP_TUTORIAL_CAMPAIGN";
    public const string VehicleInfo = "POPUP_VEHICLE_INFO";
    public const string LevelUp = "POPUP_LEVEL_UP";
    public const string Fakedoor = "POPUP_FAKEDOOR";
    public const string UpgradeOptions = "POPUP_UPGRADE_OPTIONS";
    public const string Multiplier = "POPUP_BOOSTER_MULTIPLIER";
    public const string Spin = "POPUP_BOOSTER_SPIN";
    public const string Timewarp = "POPUP_BOOSTER_TIMEWARP";
    public const string TimewarpDelivered = "POPUP_TIMEWARP_DELIVERED";
    public const string AutoClicker = "POPUP_AUTO_CLICKER";
    public const string OfflineProduction = "POPUP_OFFLINE_PRODUCTION";
    public const string FreeHcPacks = "POPUP_FREE_HC_PACKS";
    /// <summary>
    /// The offer controller treats this id apart: any other open popup holds back the next offer,
    /// but this one does not.
    /// </summary>
    public const string OfferBanner = "OFFER_BANNER_POPUP";
    public const string CampaignLocked = "POPUP_CAMPAIGN_LOCKED";
    /// <summary>
    /// The prefix doesn't tell the layer: this popup begins with IN_, while some ids in PageIds
    /// begin with POPUP_.
    /// </summary>
    public const string FirstTimeMinigame = "IN_FIRST_TIME_MINIGAME";
    public const string MinigamePause = "POPUP_MINIGAME_PAUSE";
    public const string EmergencyRepair = "POPUP_EMERGENCY_REPAIR";
    public const string StageVictory = "POPUP_STAGE_VICTORY";
    public const string StageDefeat = "POPUP_STAGE_DEFEAT";
}

/*
 * Gathers the texts, scene names, localisation tables and sprite formats used across the game, and
 * picks the inline sprite for a currency or vehicle category. The two index methods map an enum
 * value to a sprite number, with -1 for one that has no icon. The text helpers put that number
 * into the sprite formats.
 */
namespace Corvane;

/// <summary>Names, texts and intervals that the whole game shares.</summary>
public static partial class Constants
{
    public const float CAMPAIGN_PROGRESSION_STEP = 0.05f;
    public const float TIME_STEP_TO_DELIVERY_SC = 1;
    public const int FRAME_UPADATE_PERCENTAGE = 15;

    public const string PERCENTAGE_TEXT = "%";
    public const string PER_SECOND_TEXT = "/s";
    public const string SECOND_TEXT = "s";
    public const string FREE_TEXT = "Free";

    public const string SCENE_GAME_MAIN = "Game";
    public const string SCENE_LOADING = "LoadingScene";
    public const string SCENE_SPLASH = "SplashScene";
    public const string SCENE_MISSILE_MINI_GAME = "MissileMinigame";
    public const string SCENE_DOGFIGHT_MINI_GAME = "DogfightMinigame";
    public const string SCENE_RINGS_MINI_GAME = "RingsMinigame";

    // Both follow the site's address, which is configuration.
    public const string PRIVACY_URL = "/privacy-policy/";
    public const string SERVICE_TERMS_URL = "/terms-of-service/";

    public const string BASE_LOCALIZATION_TABLE = "CorvaneBaseLocalizationTable";
    public const string VEHICLES_LOCALIZATION_TABLE = "VehiclesNamesLocalizationTable";
    /// <summary>
    /// A pattern, not a table name: Helper.GetPartTableName fills in the vehicle category.
    /// </summary>
    public const string PARTS_LOCALIZATION_TABLE = "{0}PartsLocalizationTable";

    /// <summary>
    /// Takes the sprite index first and the amount second: HC with 50 gives "&lt;sprite=1&gt; 50".
    /// </summary>
    public const string FORMAT_TEXTMESH_ICON_VALUE = "<sprite={0}> {1}";
    public const string FORMAT_TEXTMESH_ICON = "<sprite={0}>";
    public const string PLUS_ICON = "<sprite=15>";

    public const string MAIN_PAGE_NAME = "IN_BUILD";
    public const string PREFS_SAVE_FIRST_TIME = "fist_time_enter";

    /// <summary>The inline sprite tag of a currency; empty for one without an icon.</summary>
    public static string GetCurrencyTextIcon(CurrencyType currency) =>
        GetCurrencyIndexIcon(currency) is >= 0 and var index ? string.Format(FORMAT_TEXTMESH_ICON, index) : "";

    /// <summary>An amount after the picture of its currency.</summary>
    public static string WithIcon(CurrencyType currency, object amount) =>
        string.Format(FORMAT_TEXTMESH_ICON_VALUE, GetCurrencyIndexIcon(currency), amount);

    /// <summary>
    /// NONE and FREE have no icon and give -1. GetCurrencyTextIcon turns that into an empty text,
    /// while WithIcon writes the number as it comes, so WithIcon is meant for SC, HC and AC.
    /// </summary>
    public static int GetCurrencyIndexIcon(CurrencyType currency) => currency switch
    {
        CurrencyType.SC => (int)CurrencyIcon.SC,
        CurrencyType.HC => (int)CurrencyIcon.HC,
        CurrencyType.AC => (int)CurrencyIcon.AC,
        _ => -1,
    };

    /// <summary>
    /// The three categories share sprite 3, so the result doesn't tell them apart. NONE and LENGTH
    /// give -1.
    /// </summary>
    public static int GetTypeVehicleIndexIcon(VehicleType type) => type switch
    {
        VehicleType.AIRCRAFT => (int)VehicleTypeIcon.AIRCRAFT,
        VehicleType.TANK => (int)VehicleTypeIcon.TANK,
        VehicleType.WATERCRAFT => (int)VehicleTypeIcon.WATERCRAFT,
        _ => -1,
    };
}

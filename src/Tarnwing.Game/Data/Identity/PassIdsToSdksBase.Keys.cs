/*
 * Holds the parameter names, event names and fixed values that linkers use when they report to
 * their services. The protected ones are for linkers deriving from this class, while the public
 * ones can also be used by code that reports a purchase. The purchase types do double duty:
 * virtualPurchaseKeys maps the enum to them, and GetEventName appends them to
 * VIRTUAL_PURCHASE_EVENT_PREFIX.
 */
namespace Corvane.Data;

public abstract partial class PassIdsToSdksBase
{
    public const string SINK_CURRENCY_TYPE = "credit_type";
    public const string SINK_CURRENCY_ID = "ingame_currency";
    public const string USE_MULTIPLIER_GAME_ACTION = "USE_MULTIPLIER";
    public const string MULTIPLIER_USED_REWARD = "MULTIPLIER_VALUE";
    public const string END_AUTO_CLICKER_GAME_ACTION = "END_AUTO_CLICKER";

    protected const string INSTALL_ID_KEY = "qd_install_id";
    protected const string INSTALL_DATE_KEY = "qd_install_date";
    protected const string SESSION_ID_KEY = "qd_session_id";
    protected const string USER_ID_KEY = "qd_user_id";
    protected const string SEGMENT_ID_KEY = "qd_segment_id";
    protected const string STORE_VENDOR_ID_KEY = "qd_store_vendor_id";
    protected const string PURCHASE_TYPE_KEY = "purchase_type";
    protected const string VIRTUAL_PURCHASE_KEY = "virtual_purchase";
    protected const string AD_ID_KEY = "qd_ad_monetization";
    protected const string USER_SEGMENT_KEY = "qd_user_segment";
    protected const string REMOTE_APPLIED_KEY = "qd_remote_applied";
    protected const string SESSION_STARTED_KEY = "qd_session_start";
    protected const string USER_GROUP_KEY = "qd_user_group";
    protected const string USER_GROUP_ASSIGNED_KEY = "qd_user_group_assigned";
    protected const string REQUEST_SUCCEEDED_KEY = "qd_request_succeeded";
    /// <summary>
    /// Joined directly to a purchase type, so the closing underscore is the only separator:
    /// IN_GAME_ACTION gives "qd_vp_in_game_action".
    /// </summary>
    protected const string VIRTUAL_PURCHASE_EVENT_PREFIX = "qd_vp_";
    protected const string EXTRA_INFO_KEY = "extra_info";
    protected const string AD_TYPE_KEY = "ad_type";
    protected const string AD_LOCATION_KEY = "ad_location_name";
    protected const string AD_NETWORK_KEY = "ad_network";
    protected const string AD_MEDIATION = "ad_mediation";
    protected const string IMPRESSION_ID = "qd_impression_id";
    protected const string CURRENCY_ID = "currency";
    protected const string USD_PARAM = "USD";
    protected const string REVENUE_KEY = "revenue";
    protected const string ECPM_KEY = "ecpm";
    /// <summary>
    /// Changing a purchase type's text also renames the event that GetEventName builds from it.
    /// </summary>
    protected const string PURCHASE_TYPE_IN_GAME_CURRENCY = "in_game_currency";
    protected const string IN_GAME_CURRENCY_PARAM_CURRENCY_ID = "cost_currency_id";
    protected const string IN_GAME_CURRENCY_PARAM_COST = "cost_currency_amount";
    protected const string PURCHASE_TYPE_IN_GAME_ACTION = "in_game_action";
    protected const string GAME_ACTION_PARAM_ACTION_ID = "action_id";
    protected const string PURCHASE_TYPE_REWARDED_ADS = "rewarded_ad";
    /// <summary>
    /// Not the same key as AD_LOCATION_KEY, whose text is "ad_location_name"; the two can't be
    /// swapped.
    /// </summary>
    protected const string REWARDED_ADS_PARAM_AD_LOCATION = "ad_location";
    protected const string SINK_CREDITED_CURRENCY_ID = "credit_currency_id_";
    protected const string SINK_CREDITED_CURRENCY_AMOUNT = "credit_currency_amount_";

    /// <summary>
    /// Read from the current configuration at each use, so unlike its neighbours it can't serve
    /// where a constant is required.
    /// </summary>
    protected static string MEDIATION_NAME => AppConfig.Current.MediationName;
}

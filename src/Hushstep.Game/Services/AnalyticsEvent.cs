/*
 * Keeps the event names in one place as plain constants. Analytics.LogEvent passes a name on
 * unchanged, so editing a value here makes the service receive a different event.
 */
namespace Hushstep.Game.Services;

/// <summary>
/// The names of analytics events. Those that begin or end in an underscore are completed by their sender.
/// </summary>
public static class AnalyticsEvent
{
    public const string TERMS_ACCEPTED_KEY = "terms_accepted";
    /// <summary>
    /// The underscore belongs to the value, so a sender appends its part directly: a suffix of 7
    /// gives level_finish_7.
    /// </summary>
    public const string LEVEL_FINISH_KEY = "level_finish_";
    public const string LEVEL_START_KEY = "level_start_";
    public const string LEVEL_FAILED_KEY = "level_failed_";
    public const string UNLOCK_SKIN_REGULAR = "unlock_skin_regular";
    public const string UNLOCK_SKIN_REWARD = "unlock_skin_reward";
    public const string UNLOCK_SKIN_PREMIUM = "unlock_skin_premium";
    public const string PRIZE_ROOM = "prizeRoom_completed";
    /// <summary>
    /// Sent by Analytics.TrackException, with the text in the exception_message parameter.
    /// </summary>
    public const string EXCEPTION = "exception";
    public const string INTERSTITIAL_AD = "interstitial_ad_viewed";
    public const string GIFT_AD = "gift_ad_viewed";
    public const string REVIVE_AD = "revive_ad_viewed";
    public const string DOUBLE_AD = "double_ad_viewed";
    public const string QUEST_AD = "quest_ad_viewed";
    public const string SKIN_AD = "skin_ad_viewed";
    public const string NO_ADS_POPUP = "no_ads";
    public const string GIFT_POPUP = "gift_level";
    /// <summary>
    /// Here the sender's part goes in front, so a prefix of daily gives daily_claimed.
    /// </summary>
    public const string QUEST_CLAIMED = "_claimed";
    public const string DELIVERED_NOTIFICATIONS = "delivered_notifications";
    public const string NOTIFICATIONS_ENABLED = "notifications_enabled";
}

/*
 * Keeps the attribution source, referral, login and messaging-token state of the player under
 * fixed keys. Apart from AppsFlyerId, each property goes straight to the settings store on every
 * read and write, with no copy held in memory, so a change is visible to the next reader at once.
 * The flags pass through GetBool and SetBool, which the class shares with its other settings.
 */
using PocketToys.Services;
using PocketToys.Services.Attribution;

namespace PocketToys.Sdk.Storage;

public static partial class VorlanPlayerPrefs
{
    /// <summary>
    /// These texts are the names under which values are already stored: after renaming one, the
    /// property reads its default and the old value stays behind unread.
    /// </summary>
    private const string CampaignSourceKey = "from_campaign_source";
    private const string NetworkSourceKey = "from_network_source";
    private const string ReferralLinkKey = "vorlan_referral_dynamic_link";
    private const string ReferralConfiguredKey = "vorlan_referral_event_configured";
    private const string ReferralReportedKey = "vorlan_referral_reported";
    private const string LoginTokenKey = "login_token";
    private const string FacebookLoggedInKey = "vorlan_fb_logged_in";
    private const string AvatarUrlKey = "vorlan_avatar_url";
    private const string FcmTokenKey = "vorlan_fcm_token";
    private const string FcmTokenReportedKey = "vorlan_fcm_token_reported";

    /// <summary>Asked of the attribution client each time, never stored.</summary>
    public static string AppsFlyerId => Outside.Get<IAttributionClient>().DeviceId ?? "default";

    public static string CampaignSource
    {
        // A missing source reads as "Default", so callers get a usable text before attribution has
        // reported; a stored "Default" looks the same.
        get => Prefs.GetString(CampaignSourceKey, "Default");
        set => Prefs.SetString(CampaignSourceKey, value);
    }

    public static string NetworkSource
    {
        get => Prefs.GetString(NetworkSourceKey, "Default");
        set => Prefs.SetString(NetworkSourceKey, value);
    }

    public static string ReferralDynamicLink
    {
        get => Prefs.GetString(ReferralLinkKey);
        set => Prefs.SetString(ReferralLinkKey, value);
    }

    public static bool ReferralEventConfigured
    {
        // A missing flag reads as false, and reading it does not create the key.
        get => GetBool(ReferralConfiguredKey, false);
        set => SetBool(ReferralConfiguredKey, value);
    }

    public static bool ReferralReported
    {
        get => GetBool(ReferralReportedKey, false);
        set => SetBool(ReferralReportedKey, value);
    }

    public static string LoginToken
    {
        get => Prefs.GetString(LoginTokenKey);
        set => Prefs.SetString(LoginTokenKey, value);
    }

    public static bool FacebookLoggedIn
    {
        get => GetBool(FacebookLoggedInKey, false);
        set => SetBool(FacebookLoggedInKey, value);
    }

    public static string AvatarUrl
    {
        get => Prefs.GetString(AvatarUrlKey);
        set => Prefs.SetString(AvatarUrlKey, value);
    }

    public static string FcmToken
    {
        get => Prefs.GetString(FcmTokenKey);
        set => Prefs.SetString(FcmTokenKey, value);
    }

    public static bool FcmTokenReported
    {
        // Held apart from the token: setting FcmToken leaves this flag as it was, so code that
        // stores a new token must reset it itself if the token is to count as unreported.
        get => GetBool(FcmTokenReportedKey, false);
        set => SetBool(FcmTokenReportedKey, value);
    }
}

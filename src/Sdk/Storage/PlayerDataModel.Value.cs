using System.Globalization;
using PocketToys.Foundation.Extensions;
using PocketToys.Sdk.Analytics;

namespace VorlanSDK._Scripts;

public sealed partial class PlayerDataModel
{
    public const string LOG_LTV = "ltv";
    public const string LOG_LTV_AD = "ltv_ad";
    public const string LOG_USER_PREMIUM = "user_premium";

    /// <summary>All that the player has brought in.</summary>
    public static double LTV
    {
        get => ReadAmount(LOG_LTV);
        set => Prefs.SetString(LOG_LTV, value.ToInvariant());
    }

    /// <summary>The part of it that came from ads.</summary>
    public static double LTV_AD
    {
        get => ReadAmount(LOG_LTV_AD);
        set => Prefs.SetString(LOG_LTV_AD, value.ToInvariant());
    }

    public static int Premium
    {
        get => Prefs.GetInt(LOG_USER_PREMIUM);
        set => Prefs.SetInt(LOG_USER_PREMIUM, value);
    }

    /// <summary>Adds revenue to the lifetime values and reports them. A purchase leaves the ad part alone.</summary>
    public static void SetLTVRevenue(double value, bool isPurchase)
    {
        if (!isPurchase)
        {
            LTV_AD += value;
            GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.LTV_AD, LTV_AD.ToDecimal());
        }

        LTV += value;
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.USER_LTV, LTV.ToDecimal());
    }

    // The lower bound keeps out what could not be reported as a decimal.
    private static double ReadAmount(string key)
    {
        string text = Prefs.GetString(key, "0");
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double amount)
            && amount is > (double)decimal.MinValue and < double.PositiveInfinity)
        {
            return amount;
        }

        Log.Error($"Cannot read the stored {key}: '{text}' is not an amount.");
        return 0;
    }
}

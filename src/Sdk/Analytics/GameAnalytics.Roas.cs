/*
 * Gathers small ad revenues into a total kept in Prefs, so that it survives restarts, and sends
 * one event when the total exceeds the remote threshold. The total then starts again from zero.
 */
using System.Globalization;
using PocketToys.Foundation.Extensions;
using PocketToys.Sdk.RemoteConfig;

namespace PocketToys.Sdk.Analytics;

public partial class GameAnalytics
{
    public const string PREFS_REVENUE = "roas_ad_word_by_threshold";

    /// <summary>Adds up ad revenue across launches, and reports the total each time it passes the remote threshold.</summary>
    public static void LogRoasAd(double ad_revenue, string currency)
    {
        try
        {
            double threshold = RemoteConfigManager.GetDouble(StringConstants.RC_KPI_PER_USER);
            double stored = StoredRevenue();
            // With a threshold of 0.5, a stored 0.45 plus 0.1 gives 0.55, which is reported and
            // reset to 0. A total of exactly 0.5 is kept. A stored amount already above the
            // threshold, as after the threshold was lowered, is dropped unreported.
            double total = (stored > threshold ? 0 : stored) + ad_revenue;
            Log.Info($"Total Revenue {total} kpi {threshold}");
            if (total > threshold)
            {
                LogEventFirebase(RemoteConfigManagerI.ParamRoasThreshold, new("value", total), new("currency", currency));
                total = 0;
            }

            Prefs.SetString(PREFS_REVENUE, total.ToInvariant());
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    // A total may also have been stored in the device's culture.
    private static double StoredRevenue()
    {
        string text = Prefs.GetString(PREFS_REVENUE, "0");
        foreach (var culture in (CultureInfo[])[CultureInfo.InvariantCulture, CultureInfo.CurrentCulture])
        {
            // The Float style allows no thousands separators, so "0,25" fails as invariant instead
            // of becoming 25, and a comma culture can then read it. NaN and infinity are refused.
            if (double.TryParse(text, NumberStyles.Float, culture, out double total) && double.IsFinite(total))
                return total;
        }

        Log.Error($"Cannot read the stored {PREFS_REVENUE}: '{text}' is not an amount.");
        return 0;
    }
}

/*
 * Decides whether ads may be requested from two inputs: the country given at construction and an
 * answer kept in Prefs. ShowFormIfRequired opens the form through the surface and stores the
 * choice, which CanRequestAds reads back from then on.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads;

/// <summary>Asks for consent once in the countries of the European Economic Area, and never elsewhere.</summary>
public sealed class LocalConsentPlatform(TestAdSurface surface, string country) : AdStandIn, IConsentPlatform
{
    private const string AnswerKey = "local_consent_answer";

    private static readonly string[] EeaCountries =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU", "IE",
        "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    public bool CanRequestAds => !NeedsConsent || Prefs.GetInt(AnswerKey) == 1;

    private bool NeedsConsent => EeaCountries.Contains(country, StringComparer.OrdinalIgnoreCase);

    public void UpdateConsentInfo(bool isUnderAgeOfConsent, Action<AdError?> onDone) => AnswerInFrame(0.1, onDone);

    public void ShowFormIfRequired(Action<AdError?> onDone) => AnswerInFrame(0, error =>
    {
        // A stored refusal counts as an answer too, so the form does not come back after a "no".
        // An error is passed on without storing anything, which leaves the question open for a
        // later call.
        if (error is not null || !NeedsConsent || Prefs.HasKey(AnswerKey))
        {
            onDone(error);
            return;
        }

        surface.AskConsent(isAccepted =>
        {
            Prefs.SetInt(AnswerKey, isAccepted ? 1 : 0);
            onDone(null);
        });
    });
}

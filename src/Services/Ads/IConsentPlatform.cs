namespace PocketToys.Services.Ads;

/// <summary>Asks the user for consent to ads where the law wants it. Completions come on the frame thread.</summary>
public interface IConsentPlatform
{
    bool CanRequestAds { get; }

    /// <summary>Finds out whether this user must be asked. The completion gets an error or null.</summary>
    void UpdateConsentInfo(bool isUnderAgeOfConsent, Action<AdError?> onDone);

    /// <summary>Completes when the form has been dismissed, or without showing it when none is required.</summary>
    void ShowFormIfRequired(Action<AdError?> onDone);
}

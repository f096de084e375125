namespace PocketToys.Services.Attribution;

/// <summary>Receives the attribution client's reports, as JSON texts, on the frame thread.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string? conversionData);

    void onConversionDataFail(string? error);

    void onAppOpenAttribution(string? attributionData);

    void onAppOpenAttributionFailure(string? error);
}

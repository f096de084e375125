namespace VorlanSDK.AdsSDK.Scripts;

/// <summary>An ad network. Remote configuration and layouts name one by its value plus 1, with 0 for none.</summary>
public enum MediationType
{
    MaxApplovin,
    IronSource,
    Admob,
}

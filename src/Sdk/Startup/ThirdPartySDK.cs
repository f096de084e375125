namespace PocketToys.Sdk.Startup;

/// <summary>A service that the start-up can bring up.</summary>
public enum ThirdPartySDK
{
    FB_SDK,
    FIREBASE,
    APPSFLYER,
    OND_SERVICES,
    VORLAN_ADS_SERVICES,
    ADJUST,
}

/// <summary>A provider of attribution.</summary>
public enum ConversionDataType
{
    Appsflyer,
    Adjust,
}

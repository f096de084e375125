namespace PocketToys.Sdk.Ads;

/// <summary>Where the pacing rules come from. Every member switches pacing on; any other value switches it off.</summary>
public enum GettingConfigMethod
{
    SERVER_VORLAN,
    REMOTE_CONFIG,
    NONE,
}

/// <summary>A way of picking among ad networks.</summary>
public enum AdsNetworkIndexType
{
    WATER_FALL,
    RANDOM,
}

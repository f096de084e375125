using PocketToys.Foundation.Collections;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Config;

/// <summary>The formats that each network serves.</summary>
public sealed class MediationFormat2
{
    public SerializableDictionary<MediationType, List<AdType>> mediationFormats = [];
}

/// <summary>The older form of <see cref="MediationFormat2"/>, with a field for each network.</summary>
public sealed class MediationFormat
{
    public List<AdType> maxFormats = [];
    public List<AdType> isFormats = [];
    public List<AdType> admobFormats = [];
}

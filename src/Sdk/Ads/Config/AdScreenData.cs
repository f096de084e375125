namespace PocketToys.Sdk.Ads.Config;

/// <summary>The layout document: where each kind of screen has banners and MRECs.</summary>
public sealed class AdScreenData
{
    public Dictionary<AdScreenType, AdScreenInfo?>? data;
}

/// <summary>The layouts of one kind of screen, by progress threshold.</summary>
public sealed class AdScreenInfo
{
    public SortedDictionary<int, VorlanScreenInfo>? screenInfos;
}

/// <summary>One layout. A slot holds a network's value plus 1, or 0 or less for no ad.</summary>
public sealed class VorlanScreenInfo
{
    /// <summary>By <see cref="VorlanBannerPosition"/>.</summary>
    public List<int> banners = [];

    /// <summary>By <see cref="VorlanMRECPosition"/>.</summary>
    public List<int> mrecs = [];
}

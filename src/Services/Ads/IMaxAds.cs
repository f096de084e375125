namespace PocketToys.Services.Ads;

/// <summary>The ad that an event of the MAX client is about. The revenue is in US dollars.</summary>
public sealed record MaxAd(string Unit, string Network, string Placement, double Revenue);

/// <summary>One format of the MAX client. Its events come for all its ad units, and name the unit.</summary>
public interface IMaxAds
{
    event Action<MaxAd>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<MaxAd>? Clicked;

    event Action<MaxAd>? Paid;

    void Load(string unit);

    /// <summary>Attaches an object, such as a bid, to the unit's next loads.</summary>
    void SetLocalExtra(string unit, string key, object value);
}

/// <summary>Interstitials, rewarded videos or app-open ads. A unit holds one ad, which a show uses up.</summary>
public interface IMaxFullScreenAds : IMaxAds
{
    event Action<MaxAd>? Displayed;

    event Action<MaxAd, AdError>? DisplayFailed;

    /// <summary>Raised before <see cref="Hidden"/> by a rewarded video that was watched to its end.</summary>
    event Action<MaxAd>? Rewarded;

    event Action<MaxAd>? Hidden;

    bool IsReady(string unit);

    void Show(string unit);
}

/// <summary>
/// Banners or MRECs. A view loads once it has been created, refreshes by itself and appears only while it is shown.
/// What is asked for a unit before its view exists applies when it is created.
/// </summary>
public interface IMaxAdViews : IMaxAds
{
    void Create(string unit, AdPosition position);

    /// <summary>Creates a view with its top-left corner at a point, in dp from the top-left corner of the screen.</summary>
    void Create(string unit, float x, float y);

    void SetVisible(string unit, bool isVisible);

    void SetAutoRefresh(string unit, bool isOn);

    void SetExtra(string unit, string key, string value);

    /// <summary>Sets the view's width in dp.</summary>
    void SetWidth(string unit, float width);

    void SetBackground(string unit, Color color);

    void Destroy(string unit);
}

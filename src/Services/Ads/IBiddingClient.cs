namespace PocketToys.Services.Ads;

public enum BidFormat
{
    Banner,
    Interstitial,
    Video,
}

/// <summary>Asks for a bid on one slot. An interstitial has no size.</summary>
public sealed record BidRequest(BidFormat Format, string Slot, AdSize? Size = null)
{
    public Dictionary<string, string> CustomTargets { get; } = [];
}

/// <summary>The Amazon bidding client, whose bids compete in a mediator's auction.</summary>
public interface IBiddingClient
{
    void Start(string appKey);

    void EnableLogging();

    void EnableTesting();

    /// <summary>Names the ad network that the bids will be handed to.</summary>
    void SetAdNetwork(string name);

    /// <summary>One of the handlers runs later, on any thread. A bid is opaque: it is only passed on to the network.</summary>
    void RequestBid(BidRequest request, Action<object> onBid, Action<AdError> onError);
}

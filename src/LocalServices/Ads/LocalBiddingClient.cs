using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads;

/// <summary>Bids on every slot once it has been started.</summary>
public sealed class LocalBiddingClient : AdStandIn, IBiddingClient
{
    // About as long as a bid takes on a phone network, and well within the time that the SDK gives a bid.
    private const double BidSeconds = 0.8;

    public event Action<BidRequest>? Requested;

    public bool IsStarted { get; private set; }

    public bool IsLogging { get; private set; }

    public bool IsTesting { get; private set; }

    public string? AdNetwork { get; private set; }

    public void Start(string appKey) => IsStarted = true;

    public void EnableLogging() => IsLogging = true;

    public void EnableTesting() => IsTesting = true;

    public void SetAdNetwork(string name) => AdNetwork = name;

    public void RequestBid(BidRequest request, Action<object> onBid, Action<AdError> onError)
    {
        Requested?.Invoke(request);
        Answer(BidSeconds, IsStarted ? () => onBid($"Test bid on {request.Slot}") : Fail, Fail);

        void Fail() => onError(Failure);
    }
}

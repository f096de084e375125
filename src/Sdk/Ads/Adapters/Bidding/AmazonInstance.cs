using PocketToys.Foundation.Scheduling;
using PocketToys.Services;
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters.Bidding;

/// <summary>
/// Puts Amazon bids in front of MAX. Each operation asks for a bid, attaches the answer to a MAX unit and then runs the
/// callback, with or without a bid. The first scene holds the component, so the client starts before the first bid.
/// A bid that has not come within <see cref="BidTimeout"/> seconds counts as failed.
/// </summary>
public sealed class AmazonInstance : Component
{
    public const string amazonTabletBannerId = "";
    public const string amazonAdmobBannerId = "";

    private const string UsPrivacy = "1YNN";

    /// <summary>
    /// Real seconds. The first load of every MAX unit waits for its bid, and the launch's splash interstitial must have
    /// loaded within 10 s of the start: a bid that takes longer than this costs more than it brings.
    /// </summary>
    public const float BidTimeout = 3;

    private static readonly AdError TimedOut = new(AdErrorCode.NoFill, $"No bid within {BidTimeout} s.");

    public bool isTest;

    public static bool IsFirstLoadInters { get; private set; } = true;

    public static bool IsFirstLoadReward { get; private set; } = true;

    private static IBiddingClient Bidder => Outside.Get<IBiddingClient>();

    private static IMaxClient Max => Outside.Get<IMaxClient>();

    private static AmazonSettings Account => AmazonSettings.Instance;

    private static bool IsInUs => Max.CountryCode == "US";

    public static void InitAmazon(bool isTest)
    {
        Bidder.Start(Account.amazonAppId);
        if (isTest)
        {
            Bidder.EnableLogging();
            Bidder.EnableTesting();
        }

        Bidder.SetAdNetwork("MAX");
        Log.Info($"InitAmazon test {isTest}");
    }

    public static string GetAmazonAdmobBannerID() => amazonAdmobBannerId;

    public static void LoadBannerAmazon(Action? callback, string maxBannerId)
    {
        if (IsInUs)
            Log.Info($"Set privacy string in {Max.CountryCode}, {UsPrivacy}");

        var size = Max.IsTablet ? AdSize.TabletBanner : AdSize.Banner;
        var request = new BidRequest(BidFormat.Banner, Account.amazonBannerId, size);
        Bid(nameof(LoadBannerAmazon), request, Max.Banners, maxBannerId, callback, $", in {Max.CountryCode}");
    }

    public static void LoadMrecAmazon(Action? callback, string maxMrecId) =>
        Bid(nameof(LoadMrecAmazon), new(BidFormat.Banner, Account.amazonMrecId, AdSize.Mrec), Max.Mrecs, maxMrecId, callback);

    /// <summary>Only the first call of a run asks for a bid; later ones go on at once.</summary>
    public static void LoadIntersAmazon(Action? callback, string maxIntersId)
    {
        if (!IsFirstLoadInters)
        {
            callback?.Invoke();
            return;
        }

        IsFirstLoadInters = false;
        var request = new BidRequest(BidFormat.Interstitial, Account.amazonIntersId);
        Bid(nameof(LoadIntersAmazon), request, Max.Interstitials, maxIntersId, callback);
    }

    /// <inheritdoc cref="LoadIntersAmazon"/>
    public static void LoadRewardAmazon(Action? callback, string maxRewardId)
    {
        if (!IsFirstLoadReward)
        {
            callback?.Invoke();
            return;
        }

        IsFirstLoadReward = false;
        var request = new BidRequest(BidFormat.Video, Account.amazonRewardId, new AdSize(320, 480));
        Bid(nameof(LoadRewardAmazon), request, Max.RewardedVideos, maxRewardId, callback);
    }

    protected override void Started()
    {
        InitAmazon(isTest);
        Log.Info($"Init amazon DONE {(float)Clock.RealTime}");
    }

    private static void Bid(string label, BidRequest request, IMaxAds ads, string unit, Action? callback, string logSuffix = "")
    {
        if (IsInUs)
            request.CustomTargets["us_privacy"] = UsPrivacy;

        // Settled once, on the frame thread, by whichever comes first. The bidder answers on any thread, and the
        // callbacks go on to the ads controller, which takes no locks.
        bool isSettled = false;
        Routine? timeOut = null;
        timeOut = CoroutineHelper.Instance.PlayAfter(BetterWaitForSeconds.WaitRealtime(BidTimeout), () => Fail(TimedOut));
        Bidder.RequestBid(
            request,
            bid => FrameThread.Post(() => Attach("amazon_ad_response", bid, "responsed")),
            error => FrameThread.Post(() => Fail(error)));

        void Fail(AdError error) => Attach("amazon_ad_error", error, $"response fail {error.Message}");

        void Attach(string key, object answer, string outcome)
        {
            if (isSettled)
                return;

            isSettled = true;
            timeOut?.Stop();
            Log.Info($"{label} {outcome}{logSuffix}");
            ads.SetLocalExtra(unit, key, answer);
            callback?.Invoke();
        }
    }
}

/*
 * Checks how audience documents set the pacing of interstitials. One test fetches the backend's
 * document through AudienceManager and lets time pass, the other hands documents in directly. Both
 * then read the outcome from the shared AudienceAdsManager, which keeps the values of the last
 * usable entry.
 */
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Config;

namespace PocketToys.Tests.Sdk.Ads.Config;

public class AudienceTests
{
    private static AudienceAdsManager Rules => AudienceAdsManager.Instance;

    [Fact]
    public void The_backend_document_paces_its_placements() => Scenario.Run(app =>
    {
        app.StartSdk();
        AudienceManager.Instance.LoadAudienceDataFromServer();
        // The delay is counted from about this moment, so waiting for the flag makes the 59 and 61
        // seconds below meaningful.
        app.RunUntil(() => Rules.loadInterstialDataDone);

        app.Run(59);
        Assert.False(Rules.CheckShowInterstitial(InterstitialPositionType.Back));
        app.Run(2);
        Assert.True(Rules.CheckShowInterstitial(InterstitialPositionType.Back));
        Assert.False(Rules.CheckShowInterstitial(InterstitialPositionType.Close));
    });

    [Fact]
    public void A_faulty_entry_is_skipped_and_the_last_good_one_sets_the_shared_values() => Scenario.Run(app =>
    {
        // The list is a number here. Loading must survive that and leave the manager able to take
        // the next document.
        AudienceManager.Instance.LoadAudienceData("""{"interstitials": 3}""");
        AudienceManager.Instance.LoadAudienceData("""
            {"interstitials": [
              {"positionId": 1, "interval": 5, "firstDelay": 0, "firstDelayType": 0, "rewardVideoInterval": 0, "mediations": {}},
              {"positionId": 2, "interval": "soon"},
              {"positionId": 3, "interval": 9, "firstDelay": 0, "firstDelayType": 0, "rewardVideoInterval": 0,
               "mediations": {"ironsource": 0, "mopub": 4}}
            ]}
            """);

        // Ids 1 and 3 remain, as Close and Play. Entry 2 drops out because its interval is not a
        // number.
        Assert.Equal([InterstitialPositionType.Close, InterstitialPositionType.Play], Rules.cacheInterstitialPositons);
        // The 9 comes from the last good entry, not the 5 from the first. No entry names the
        // in-game interval, so it stays at 60.
        Assert.Equal((9, 60), (Rules.timeInterval, Rules.timeIntervalInGame));
        string[] chosen = [];
        Rules.InitMediation(names => chosen = names);
        // A weight of 0 removes ironsource, and mopub with 4 is left.
        Assert.Equal(["mopub"], chosen);
    });
}

/*
 * Settles how ads are shared among the networks, from remote configuration or else by giving
 * everything to the first listed network. LoadMediation fills mediationPercent and mediationData,
 * and GetMediationPercent hands the weights out. A JsonException in LoadRemoteWeights comes back
 * through TryLoad as false, and that leads to the defaults.
 */
using PocketToys.Sdk.Ads.Config;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.RemoteConfig;

namespace VorlanSDK.AdsSDK.Scripts;

public sealed partial class AdsSetting
{
    /// <summary>Weights from remote configuration have been applied in this run.</summary>
    public static bool mediationLoaded;

    public MediationData? mediationData;
    public MediationPercent? mediationPercent;
    public bool useSingleMediation;

    /// <summary>Allows weights from remote configuration.</summary>
    public bool checkInterPercent;

    /// <summary>
    /// Only remote weights set mediationLoaded, so after falling back to the defaults a later call
    /// reads remote configuration again.
    /// </summary>
    public void LoadMediation()
    {
        if (mediationLoaded || useSingleMediation)
            return;

        string text = RemoteConfigManager.GetString(StringConstants.RC_MEDIATION_CONFIG);
        Log.Info($"<color=cyan>----LoadMediationSettingFromFirebase {text}</color>");
        if (text == "" || !checkInterPercent || !Documents.TryLoad(text, LoadRemoteWeights))
            LoadDefaultWeights();
    }

    public MediationPercent GetMediationPercent()
    {
        if (useSingleMediation)
            mediationPercent = new MediationPercent(100, 0, 0);

        // While no weights are set, the answer is a new object with all three at 0, which is not
        // stored.
        return mediationPercent ?? new MediationPercent();
    }

    private static MediationPercent? AllFor(MediationType network) => network switch
    {
        MediationType.MaxApplovin => new MediationPercent(100, 0, 0),
        MediationType.IronSource => new MediationPercent(0, 100, 0),
        MediationType.Admob => new MediationPercent(0, 0, 100),
        _ => null,
    };

    private void LoadRemoteWeights(string text)
    {
        var document = Json.Read<MediationData>(text);
        // The check precedes the assignments, so a document without data changes neither the
        // weights nor the flag.
        mediationPercent = document.data ?? throw Documents.Lacks("data");
        mediationData = document;
        mediationLoaded = true;
        GameAnalytics.LogFirebaseUserProperty(StringConstants.RC_MEDIATION_CONFIG, mediationPercent.ToString());
    }

    private void LoadDefaultWeights()
    {
        if (mediationList.Count == 0)
        {
            Log.Error("The ads settings list no network, so there will be no ads.");
            return;
        }

        // AllFor knows three networks. With any other first in the list the weights become null,
        // and GetMediationPercent then answers with zeros.
        mediationPercent = AllFor(mediationList[0]);
        mediationData = new MediationData { data = mediationPercent };
        Log.Info($"LoadMediationDefault {Json.Write(mediationData)}");
    }
}

using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters;

/// <summary>Holds IronSource's place in the mediation list. It never starts and refuses every show.</summary>
public sealed class IronSourceInstances() : BaseAds("ironsource")
{
    public override MediationType Type => MediationType.IronSource;

    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode);

    public void CallDelay(Action action, float seconds) => Delay.Then(seconds, action);
}

/// <summary>A placeholder for Google Ad Manager, which no mediation list can name yet.</summary>
public sealed class GoogleAdsInstances() : BaseAds("googleadsmanager")
{
    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode, " ValidateNetwork ");
}

/// <summary>A placeholder for MoPub, which no mediation list can name yet.</summary>
public sealed class MopubInstances() : BaseAds("mopub")
{
    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode);
}

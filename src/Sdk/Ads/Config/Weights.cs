namespace PocketToys.Sdk.Ads.Config;

/// <summary>The remote document that shares the ads out among the networks.</summary>
public sealed class MediationData
{
    public MediationPercent? data;
}

/// <summary>The networks' weights. Only their proportions matter.</summary>
public sealed class MediationPercent(int maxApplovin = 0, int ironsource = 0, int admob = 0)
{
    public int MaxApplovin = maxApplovin;
    public int Ironsource = ironsource;
    public int Admob = admob;

    public override string ToString() =>
        FormattableString.Invariant($"Mediation: max {MaxApplovin}, ironsource {Ironsource}, admob {Admob}");
}

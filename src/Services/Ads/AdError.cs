namespace PocketToys.Services.Ads;

public enum AdErrorCode
{
    NoFill = 1,
    NoNetwork,
    NotReady,
    AlreadyShowing,
    DisplayFailed,
}

/// <summary>Why an ad, a bid or the consent form could not be loaded or shown.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public override string ToString() => $"{Code} ({Message})";
}

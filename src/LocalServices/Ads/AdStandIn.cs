using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads;

/// <summary>A stand-in whose failures are ad errors.</summary>
public abstract class AdStandIn : StandIn
{
    private protected static AdError Failure => Application.IsNetworkReachable
        ? new AdError(AdErrorCode.NoFill, "The service had nothing to offer.")
        : new AdError(AdErrorCode.NoNetwork, "The device is offline.");

    /// <summary>Answers with an error or null, on the frame thread whatever the conduct.</summary>
    private protected void AnswerInFrame(double afterSeconds, Action<AdError?> onDone) =>
        Answer(afterSeconds, () => FrameThread.Post(() => onDone(null)), () => FrameThread.Post(() => onDone(Failure)));
}

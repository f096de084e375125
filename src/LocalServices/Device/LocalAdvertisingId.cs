using PocketToys.Services.Device;

namespace PocketToys.LocalServices.Device;

/// <summary>Hands out an advertising id of the installation's own, or an empty one when it fails.</summary>
public sealed class LocalAdvertisingId : StandIn, IAdvertisingId
{
    public bool RefusesRequests { get; set; }

    public bool Request(Action<string> onAnswer)
    {
        if (!RefusesRequests)
            AnswerOnFrameThread(onAnswer);

        return !RefusesRequests;
    }

    private async void AnswerOnFrameThread(Action<string> onAnswer) =>
        onAnswer(await AnswerInTime(0.05, succeeds => succeeds ? InstallationId.For("advertising") : "", needsNetwork: false));
}

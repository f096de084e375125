/*
 * Posts a description of the device to the backend and passes the id that comes back to
 * onFinished. Report gathers device and stored values into a Registration; OnRequestFinished reads
 * the Reply and calls onFinished on success and failure alike. Nothing is stored here, so keeping
 * the id and the name is up to the callback.
 */
using OndrixSDK.Network;
using PocketToys.Foundation.Serialization;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.Storage;
using PocketToys.Services;
using PocketToys.Services.Device;

namespace OndrixSDK.SocialPlatforms;

/// <summary>Registers the device with the backend, which answers with the player's id.</summary>
public sealed class ReportPlayerTask(ReportPlayerTask.OnReportPlayerFinished onFinished)
{
    public const string PATH = RestAPIConstant.PLAYERS;

    public delegate void OnReportPlayerFinished(bool success, int playerId, string? deviceId, string? name);

    public void Report(string? advertisingId)
    {
        var device = Outside.Get<IDeviceInfo>();
        string body = RequestBody.Of(new Registration(
            advertisingId,
            name: VorlanPlayerPrefs.PlayerName,
            dModel: device.Model,
            dName: device.Name,
            dIdentifier: device.UniqueIdentifier,
            dOs: device.OperatingSystem,
            dCpuCount: device.ProcessorCount,
            dMemory: device.MemoryMegabytes,
            dLanguage: device.Language,
            afid: VorlanPlayerPrefs.AppsFlyerId));

        RestClient.SendPostRequest(PATH, body, OnRequestFinished);
    }

    public void OnRequestFinished(long statusCode, string message, string json)
    {
        Log.Info($"ReportPlayerTask {statusCode} {message}");
        // Success takes a 200, a readable body and a player id in it. A reply with only a name is
        // turned down by the predicate and counts as a failure.
        var reply = statusCode == RestClient.StatusOk
            ? UntrustedJson.Read<Reply>(json, "the registration reply", read => read.playerId is not null)
            : null;

        // On failure the callback gets false, the Unregistered id and two nulls, so it has to
        // check success before it uses the id.
        onFinished(reply is not null, reply?.playerId ?? VorlanPlayerPrefs.Unregistered, reply?.deviceId, reply?.name);
    }

    internal sealed record Registration(
        string? advertisingId,
        string? name,
        string dModel,
        string dName,
        string dIdentifier,
        string dOs,
        int dCpuCount,
        int dMemory,
        string dLanguage,
        string afid);

    /// <summary>
    /// The id is nullable so that a reply without one can be told from a reply with the id 0.
    /// </summary>
    internal sealed record Reply(int? playerId, string? deviceId, string? name);
}

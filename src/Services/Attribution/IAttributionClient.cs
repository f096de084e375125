namespace PocketToys.Services.Attribution;

/// <summary>AppsFlyer: tells where an installation came from, and takes in-app events.</summary>
public interface IAttributionClient
{
    /// <summary>Raised with the status code of each answer from the service.</summary>
    event EventHandler<int>? Responded;

    bool IsDebug { get; set; }

    /// <summary>Null until the client knows it.</summary>
    string? DeviceId { get; }

    /// <summary>The component through which answers and reports reach the frame thread. A scene must hold it.</summary>
    Component CreateReceiver();

    void Initialize(string devKey, string appleAppId, IConversionListener? listener);

    void Start();

    void SetCustomerUserId(string id);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    /// <summary>The entries of a report in their order, each value as text.</summary>
    IReadOnlyDictionary<string, string?> ReadReport(string json);

    void WriteLog(string tag, string? text);
}

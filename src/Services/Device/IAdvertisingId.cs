namespace PocketToys.Services.Device;

/// <summary>The identifier that the platform hands out for advertising.</summary>
public interface IAdvertisingId
{
    /// <summary>Asks for it. The answer always comes, on the frame thread, and is empty when there is no identifier.</summary>
    /// <returns>False when the platform refuses the request outright; no answer follows then.</returns>
    bool Request(Action<string> onAnswer);
}

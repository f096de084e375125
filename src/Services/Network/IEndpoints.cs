namespace PocketToys.Services.Network;

/// <summary>The web addresses of a deployment.</summary>
public interface IEndpoints
{
    /// <summary>The base address of the backend.</summary>
    Uri Backend { get; }

    /// <summary>A page that answers with status 200 whenever the device is connected.</summary>
    Uri Probe { get; }
}

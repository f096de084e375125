namespace PocketToys.Services.Device;

public enum PermissionAnswer
{
    Granted,
    Denied,
    AskAgain,
}

/// <summary>The permissions that the user grants while the application runs.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the user. The answer comes later, on the frame thread.</summary>
    void Request(string permission, Action<PermissionAnswer> onAnswer);
}

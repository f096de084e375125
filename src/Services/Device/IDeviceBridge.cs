namespace PocketToys.Services.Device;

/// <summary>Reaches the Java classes of an Android device by name.</summary>
public interface IDeviceBridge
{
    /// <summary>The class that hosts the game on the device.</summary>
    const string PlayerClass = "org.example.pockettoys.Player";

    /// <summary>A handle whose calls and fields are the class's static ones.</summary>
    IJavaHandle Class(string name);

    IJavaHandle New(string className, params object?[] arguments);

    IJavaHandle CurrentActivity()
    {
        using var player = Class(PlayerClass);
        return player.Get<IJavaHandle>("currentActivity");
    }
}

/// <summary>A Java class or object.</summary>
public interface IJavaHandle : IDisposable
{
    void Call(string method, params object?[] arguments);

    T Call<T>(string method, params object?[] arguments);

    T Get<T>(string field);
}

/// <summary>Implements a Java listener interface: its public methods answer the Java calls of the same name.</summary>
public abstract class JavaProxy(string javaInterface)
{
    public string JavaInterface { get; } = javaInterface;
}

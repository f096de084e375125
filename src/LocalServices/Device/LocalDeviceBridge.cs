using PocketToys.Services.Device;

namespace PocketToys.LocalServices.Device;

/// <summary>A use of a Java method, field or constructor. A handle among the arguments shows as its class name.</summary>
public sealed record JavaCall(string Class, string Member, IReadOnlyList<object?> Arguments);

/// <summary>Plays the Java classes that the game and the SDK call. Any other member fails, as it would on a device.</summary>
public sealed partial class LocalDeviceBridge : IDeviceBridge
{
    public const string Constructor = "<init>";

    public event Action<JavaCall>? Called;

    /// <summary>A method or field that fails, on whichever class.</summary>
    public string? FailingMember { get; set; }

    /// <summary>How many handles have been made and not released.</summary>
    public int OpenHandles { get; private set; }

    public IJavaHandle Class(string name) => new Handle(this, name);

    public IJavaHandle New(string className, params object?[] arguments) => (IJavaHandle)Use(className, Constructor, arguments)!;

    private object? Use(string className, string member, object?[] arguments)
    {
        Called?.Invoke(new JavaCall(className, member, [.. arguments.Select(value => (value as Handle)?.ClassName ?? value)]));
        return member == FailingMember
            ? throw new InvalidOperationException($"{className}.{member} failed.")
            : Dispatch(className, member);
    }

    private sealed class Handle : IJavaHandle
    {
        private readonly LocalDeviceBridge bridge;
        private bool isReleased;

        public Handle(LocalDeviceBridge bridge, string className)
        {
            this.bridge = bridge;
            ClassName = className;
            bridge.OpenHandles++;
        }

        public string ClassName { get; }

        public void Call(string method, params object?[] arguments) => (Call<object?>(method, arguments) as Handle)?.Dispose();

        public T Call<T>(string method, params object?[] arguments)
        {
            ObjectDisposedException.ThrowIf(isReleased, this);
            return (T)bridge.Use(ClassName, method, arguments)!;
        }

        public T Get<T>(string field) => Call<T>(field);

        public void Dispose()
        {
            if (!isReleased)
                bridge.OpenHandles--;

            isReleased = true;
        }
    }
}

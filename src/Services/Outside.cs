namespace PocketToys.Services;

/// <summary>Where the game and the SDK find the outside services, by their contracts. The host provides them at launch.</summary>
public static class Outside
{
    public static void Provide<T>(T service) where T : class => Slot<T>.Service = service;

    public static T Get<T>() where T : class =>
        Slot<T>.Service ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    private static class Slot<T> where T : class
    {
        public static T? Service;
    }
}

/*
 * Hands tokens and messages to subscribers as strings, through events.
 */
namespace PocketToys.Services.Analytics;

/// <summary>Firebase Messaging.</summary>
public interface IMessaging
{
    event Action<string>? TokenReceived;

    event Action<string>? MessageReceived;
}

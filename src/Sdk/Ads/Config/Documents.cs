using System.Text.Json;

namespace PocketToys.Sdk.Ads.Config;

/// <summary>Takes in the hand-written documents that steer the ads, none of which may stop the game by being wrong.</summary>
internal static class Documents
{
    /// <summary>Runs a loader on a text. False, with the reason logged, when the text is not its document.</summary>
    public static bool TryLoad(string text, Action<string> load)
    {
        try
        {
            load(text);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"Load ex {error.Message}");
            return false;
        }
    }

    public static JsonException Lacks(string member) => new($"The document has no \"{member}\".");

    /// <summary>A list's values up to a limit. Any beyond it are logged and dropped.</summary>
    public static List<int> AtMost(int limit, List<int>? values, string listName)
    {
        if (values?.Count > limit)
            Log.Warn($"{listName} has more than {limit} values; the surplus is ignored.");

        return [.. values?.Take(limit) ?? []];
    }
}

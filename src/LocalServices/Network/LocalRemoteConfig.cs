/*
 * Keeps three tables: defaults, fetched values and active values. Fetch fills the second, Activate
 * makes it the active one, and the getters look in the active table before the defaults. Fetched
 * values therefore stay invisible until Activate is called.
 */
using System.Globalization;
using PocketToys.Services.RemoteConfig;

namespace PocketToys.LocalServices.Network;

/// <summary>Remote configuration whose fetch returns the given texts. It keeps nothing from one launch to the next.</summary>
public sealed class LocalRemoteConfig(Dictionary<string, string> served) : StandIn, IRemoteConfigClient
{
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    /// <summary>What the next fetch returns.</summary>
    public Dictionary<string, string> Served { get; } = new(served);

    public FetchInfo LastFetch { get; private set; }

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        this.defaults = defaults.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, Invariant) ?? "");

    public Task Fetch(TimeSpan cacheAge) => AnswerInTime(0.2, succeeds =>
    {
        // A failed fetch keeps the values of the last good one but still updates LastFetch. The
        // copy shields them from later changes to Served.
        if (succeeds)
            fetched = new(Served);

        return LastFetch = new FetchInfo(succeeds ? FetchStatus.Success : FetchStatus.Failure, Clock.Now);
    });

    public Task Activate()
    {
        // Sharing the table is harmless because Fetch replaces it and does not alter it.
        active = fetched;
        return Task.CompletedTask;
    }

    public string GetText(string key) => Find(key) ?? "";

    /// <summary>
    /// A missing key is false, while a text that is no boolean, such as "yes", gives null.
    /// </summary>
    public bool? GetBool(string key) => Find(key) switch
    {
        null or "0" => false,
        "1" => true,
        var text => bool.TryParse(text, out bool value) ? value : null,
    };

    /// <summary>
    /// A missing key gives 0 and "1e3" gives 1000; malformed or infinite values give null.
    /// </summary>
    public double? GetDouble(string key) =>
        double.TryParse(Find(key) ?? "0", NumberStyles.Float, Invariant, out double value) && double.IsFinite(value)
            ? value
            : null;

    /// <summary>
    /// Takes whole numbers only, so "1.5" gives null.
    /// </summary>
    public long? GetLong(string key) => long.TryParse(Find(key) ?? "0", Invariant, out long value) ? value : null;

    /// <summary>
    /// An empty active text still hides the default, since only null falls through.
    /// </summary>
    private string? Find(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);
}

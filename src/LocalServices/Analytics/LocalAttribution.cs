/*
 * Stands in for an attribution SDK: Initialize stores the key and the listener, Start schedules
 * the two answers of a launch, and events and user ids go straight to the journal. The answers are
 * not run where they fall due. They are put in a queue shared with the Receiver component, whose
 * Update runs them, so nothing reaches the listener or Responded until a component from
 * CreateReceiver is being updated.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using PocketToys.LocalServices.Device;
using PocketToys.Services.Attribution;

namespace PocketToys.LocalServices.Analytics;

/// <summary>Reports the given campaign, or an organic installation, on every launch. Its events go to the journal.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal, Dictionary<string, string>? campaign) : StandIn, IAttributionClient
{
    internal const string Service = "appsflyer";

    private readonly ConcurrentQueue<Action> inbox = new();
    private IConversionListener? listener;

    public event EventHandler<int>? Responded;

    public bool IsDebug { get; set; }

    /// <summary>The key that it was initialised with.</summary>
    public string? DevKey { get; private set; }

    /// <summary>
    /// Null until Initialize has supplied a key, so callers cannot read an id too early.
    /// </summary>
    public string? DeviceId => DevKey is null ? null : InstallationId.For("attribution");

    public Component CreateReceiver() => new Receiver(inbox);

    public void Initialize(string devKey, string appleAppId, IConversionListener? listener) =>
        (DevKey, this.listener) = (devKey, listener);

    public void Start()
    {
        AnswerThroughReceiver(0.2, () => Responded?.Invoke(this, 200), () => Responded?.Invoke(this, 0));
        AnswerThroughReceiver(
            0.4,
            () => listener?.onConversionDataSuccess(ConversionReport()),
            () => listener?.onConversionDataFail("The attribution service cannot be reached."));
    }

    public void SetCustomerUserId(string id) => journal.WriteUserId(Service, id);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write(Service, "event", name, value: null, parameters);

    public IReadOnlyDictionary<string, string?> ReadReport(string json) =>
        Json.Read<Dictionary<string, JsonElement?>>(json).ToDictionary(entry => entry.Key, entry => entry.Value?.ToString());

    public void WriteLog(string tag, string? text) => Log.Info($"{tag}: {text}");

    private void AnswerThroughReceiver(double afterSeconds, Action succeed, Action fail) =>
        Answer(afterSeconds, () => inbox.Enqueue(succeed), () => inbox.Enqueue(fail));

    private string ConversionReport()
    {
        // The copy keeps the added status out of the shared campaign, and a campaign that brings
        // its own af_status keeps it. A null campaign reports Organic; an empty one that is not
        // null counts as Non-organic.
        var report = new Dictionary<string, string>(campaign ?? []);
        report.TryAdd("af_status", campaign is null ? "Organic" : "Non-organic");
        return Json.Write(report);
    }

    private sealed class Receiver(ConcurrentQueue<Action> inbox) : Component
    {
        protected override void Update()
        {
            // Each action leaves the queue before it runs, so one that throws is not repeated, and
            // those behind it wait for the next Update.
            while (inbox.TryDequeue(out var report))
                report();
        }
    }
}

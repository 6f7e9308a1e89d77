using System.Text.Json;
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Logging;

namespace Brasserio.Services.Attribution;

/// <summary>
/// The attribution layer of a machine without an attribution service: it keeps the set-up and every event in
/// memory and appends the events to a JSON-lines file in the data folder. Nothing leaves the machine.
/// </summary>
public sealed class LocalAttributionSdk : IAttributionSdk
{
    public const string EventLogFileName = "attribution_events.jsonl";
    public const string DeviceIdStoreKey = "Attribution.DeviceId";

    private readonly DataFolder _folder;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private readonly List<AttributionEvent> _events = new();

    public LocalAttributionSdk(DataFolder folder, TimeProvider time, ILogger logger)
    {
        _folder = folder ?? throw new ArgumentNullException(nameof(folder));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>
    /// The layer's id for this installation, which the analytics envelopes carry: made on first use and kept in the
    /// device's store, so every run reports the same one. Read it on the main thread, as the store wants.
    /// </summary>
    public static string DeviceId(KeyValueStore store)
    {
        var stored = store.GetString(DeviceIdStoreKey);
        if (stored.Length > 0) return stored;
        var id = Guid.NewGuid().ToString("D");
        store.SetString(DeviceIdStoreKey, id);
        store.Save();
        return id;
    }

    public string? CustomerUserId { get; private set; }
    public bool IsDebug { get; private set; }
    public bool IsAnonymized { get; private set; }
    public bool IsSharingBlocked { get; private set; }
    public string? DevKey { get; private set; }
    public string? AppId { get; private set; }
    public IAppsFlyerCallbacks? Callbacks { get; private set; }
    public bool IsStarted { get; private set; }
    public IReadOnlyList<AttributionEvent> Events => _events;

    public string EventLogPath => _folder.Combine(EventLogFileName);

    public void SetCustomerUserId(string id) => CustomerUserId = id;
    public void SetIsDebug(bool isDebug) => IsDebug = isDebug;
    public void AnonymizeUser(bool anonymize) => IsAnonymized = anonymize;
    public void SetSharingFilterForAllPartners() => IsSharingBlocked = true;

    public void InitSdk(string devKey, string appId, IAppsFlyerCallbacks callbacks)
    {
        DevKey = devKey;
        AppId = appId;
        Callbacks = callbacks ?? throw new ArgumentNullException(nameof(callbacks));
    }

    public void StartSdk()
    {
        if (Callbacks is null) throw new InvalidOperationException("The attribution layer starts only after it was initialized.");
        IsStarted = true;
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var recorded = new AttributionEvent(name, new Dictionary<string, string>(parameters), _time.GetUtcNow().UtcDateTime);
        _events.Add(recorded);
        try
        {
            _folder.EnsureExists();
            // One object per line, appended: a crash mid-write costs at most the last line, never the earlier ones.
            File.AppendAllText(EventLogPath, JsonSerializer.Serialize(recorded, AttributionEventJson.Default.AttributionEvent) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The event is still kept in memory; a full or locked disk must not stop the game.
            _logger.Error($"[Attribution] Could not append the event \"{name}\" to {EventLogPath}.", e);
        }
    }
}

using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.Firebase;

/// <summary>
/// The desktop's analytics, messaging and crash-reporting platform, on this machine alone: analytics events (while
/// collection is on) and crash reports are JSON lines in the data folder the developer can read, each file capped with
/// the oldest lines dropped, and the messaging token is a random value made once per installation and kept sealed.
/// Its own failures go to the engine log only: a crash report that cannot be written must not become another one.
/// </summary>
public sealed class LocalFirebaseSdk : IFirebaseSdk, IDisposable
{
    public const string EventsFileName = "firebase_events.jsonl";
    public const string CrashReportsFileName = "crash_reports.jsonl";
    public const long DefaultFileCapBytes = 1024 * 1024;
    public const string TokenKey = "Firebase.MessagingToken";
    /// <summary>The crash-log lines a report carries at most, the newest.</summary>
    public const int MaxLogLines = 32;

    private static readonly JsonSerializerOptions LineOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly object _gate = new();
    private readonly DataFolder _folder;
    private readonly IEngineLog _engineLog;
    private readonly TimeProvider _clock;
    private readonly Lazy<ProtectedStore> _store;
    private readonly CappedLineFile _events;
    private readonly CappedLineFile _crashReports;
    private readonly Queue<string> _logLines = new();
    private readonly SortedDictionary<string, string> _customKeys = new(StringComparer.Ordinal);
    private readonly ReactiveProperty<string?> _token = new(null);
    private bool _collecting;
    private string _userId = "";

    /// <summary>The store is reached only when a token is asked for: the logger, which the store logs through, builds this first.</summary>
    public LocalFirebaseSdk(DataFolder folder, IEngineLog engineLog, TimeProvider clock, Lazy<ProtectedStore> store, long fileCapBytes = DefaultFileCapBytes)
    {
        _folder = folder;
        _engineLog = engineLog;
        _clock = clock;
        _store = store;
        _events = new CappedLineFile(folder.Combine(EventsFileName), fileCapBytes);
        _crashReports = new CappedLineFile(folder.Combine(CrashReportsFileName), fileCapBytes);
    }

    public Observable<string> TokenReceived => _token.Where(token => token is not null)!;

    // No push service reaches a desktop machine.
    public Observable<PushMessage> MessageReceived { get; } = Observable.Never<PushMessage>();

    public IPromise<FirebaseDependencyStatus> CheckAndFixDependencies()
    {
        // All it needs is a data folder to write to.
        var problem = _folder.WhyNotWritable();
        if (problem is not null) _engineLog.Error("[Firebase] " + problem);
        return new ResolvedPromise<FirebaseDependencyStatus>(problem is null ? FirebaseDependencyStatus.Available : FirebaseDependencyStatus.UnavailablePermission);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        lock (_gate) _collecting = enabled;
    }

    public void LogEvent(string name)
    {
        lock (_gate)
        {
            if (!_collecting) return;
            Write(_events, new JsonObject { ["time"] = Now(), ["name"] = LogText.Escape(name) });
        }
    }

    public void SetTokenRegistrationOnInitEnabled(bool enabled)
    {
        if (!enabled || _token.Value is not null) return;
        var store = _store.Value;
        var token = store.Get(TokenKey);
        if (token.Length == 0)
        {
            token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
            store.Set(TokenKey, token);
        }
        _token.Value = token;
    }

    public void CrashLog(string message)
    {
        lock (_gate)
        {
            _logLines.Enqueue(message);
            while (_logLines.Count > MaxLogLines) _logLines.Dequeue();
        }
    }

    public void RecordException(Exception exception)
    {
        lock (_gate)
        {
            var report = new JsonObject { ["time"] = Now(), ["fatal"] = false };
            if (_userId.Length > 0) report["userId"] = LogText.Escape(_userId);
            if (_customKeys.Count > 0)
            {
                var keys = new JsonObject();
                foreach (var (key, value) in _customKeys) keys[LogText.Escape(key)] = LogText.Escape(value);
                report["customKeys"] = keys;
            }
            report["log"] = Lines(_logLines.SelectMany(line => SplitLines(line.TrimEnd('\n'))));
            report["exception"] = Describe(exception, depth: 0);
            _logLines.Clear();
            Write(_crashReports, report);
        }
    }

    public void SetUserId(string userId)
    {
        lock (_gate) _userId = userId ?? "";
    }

    public void SetCustomKey(string key, string value)
    {
        lock (_gate)
        {
            if (string.IsNullOrEmpty(value)) _customKeys.Remove(key);
            else _customKeys[key] = value;
        }
    }

    public void Dispose() => _token.Dispose();

    private string Now() => _clock.GetUtcNow().UtcDateTime.ToString("O");

    private static JsonObject Describe(Exception exception, int depth)
    {
        var json = new JsonObject
        {
            ["type"] = exception.GetType().FullName,
            ["message"] = LogText.Escape(exception.Message),
            ["stackTrace"] = Lines(SplitLines(exception.StackTrace ?? "").Where(line => line.Trim().Length > 0).Select(line => line.Trim())),
        };
        // An exception that was wrapped to carry the caller's stack keeps what it wrapped.
        if (exception.InnerException is { } inner && depth < 8) json["innerException"] = Describe(inner, depth + 1);
        return json;
    }

    // Each line of the text on its own, with every control character left in it escaped.
    private static IEnumerable<string> SplitLines(string text) => text.Replace("\r\n", "\n").Split('\n');

    private static JsonArray Lines(IEnumerable<string> lines) => new(lines.Select(line => (JsonNode?)JsonValue.Create(LogText.Escape(line))).ToArray());

    private void Write(CappedLineFile file, JsonObject record)
    {
        try
        {
            _folder.EnsureExists();
            file.Append(record.ToJsonString(LineOptions));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _engineLog.Error($"[Firebase] Could not write {file.Path}: {e.Message}");
        }
    }
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brasserio.Engine.Preferences;

namespace Brasserio.Services.Brindle.VersionDesync;

/// <summary>
/// Keeps the upload markers as one JSON record in the preference store, written at every change. The open markers are
/// capped at the newest <see cref="MaxOpenMarkers"/>, and those already reported are remembered, so one interrupted
/// upload is reported once and the record cannot grow without bound.
/// </summary>
public sealed class VersionSyncStorage : IVersionSyncStorage
{
    public const string StorageKey = "OrlundGames.Brindle.VersionSyncStorage";
    public const string StartPrefix = "START";
    public const string EndPrefix = "END";
    public const int MaxOpenMarkers = 20;

    private readonly KeyValueStore _store;
    private readonly Persistence _record;

    public VersionSyncStorage(KeyValueStore store)
    {
        _store = store;
        _record = Read(store.GetString(StorageKey));
    }

    public IReadOnlyList<KeyValuePair<string, string>> CallPairs => _record.CallPairs.ToArray();

    public int TotalStartCount => _record.TotalStartCount;

    public int TotalEndCount => _record.TotalEndCount;

    private string DefaultValue => Marker(StartPrefix, _record.TotalEndCount);

    private string DefaultKey => Marker(EndPrefix, _record.TotalStartCount);

    public void RegisterStart(string identifier)
    {
        _record.TotalStartCount++;
        _record.CallPairs[identifier] = DefaultValue;
        // A marker that opens again is a new one to report.
        _record.Reported.Remove(identifier);
        Write();
    }

    public void RegisterEnd(string identifier)
    {
        _record.TotalEndCount++;
        if (_record.CallPairs.ContainsKey(identifier)) _record.CallPairs[identifier] = identifier;
        else _record.CallPairs[DefaultKey] = identifier;
        Write();
    }

    public void CleanPersistence()
    {
        var open = _record.CallPairs.Where(e => e.Key != e.Value).ToList();
        var kept = open.Skip(Math.Max(0, open.Count - MaxOpenMarkers)).ToList();
        var removed = _record.CallPairs.Count - kept.Count;
        _record.CallPairs.Clear();
        foreach (var (key, value) in kept) _record.CallPairs[key] = value;
        removed += _record.Reported.RemoveAll(key => !_record.CallPairs.ContainsKey(key));
        // Every start cleans: a record already clean is not written again.
        if (removed > 0) Write();
    }

    public bool TryMarkReported(string key)
    {
        if (_record.Reported.Contains(key)) return false;
        _record.Reported.Add(key);
        Write();
        return true;
    }

    private static string Marker(string prefix, int count) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", prefix, count);

    private void Write()
    {
        _store.SetString(StorageKey, JsonSerializer.Serialize(_record, VersionSyncJson.Default.Persistence));
        _store.Save();
    }

    private static Persistence Read(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return new Persistence();
        try
        {
            var record = JsonSerializer.Deserialize(text, VersionSyncJson.Default.Persistence) ?? new Persistence();
            record.CallPairs ??= [];
            record.Reported ??= [];
            return record;
        }
        catch (JsonException)
        {
            return new Persistence();
        }
    }

    /// <summary>The record as stored: the markers in their order, the two counts, and the open markers already reported.</summary>
    public sealed class Persistence
    {
        public OrderedDictionary<string, string> CallPairs = [];
        public int TotalStartCount;
        public int TotalEndCount;
        public List<string> Reported = [];
    }
}

/// <summary>The stored record's serializer, made at compile time: the start reads and cleans it.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(VersionSyncStorage.Persistence))]
internal sealed partial class VersionSyncJson : JsonSerializerContext;

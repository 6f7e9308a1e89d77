using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Packages.Logging;

namespace Brasserio.Engine.Preferences;

/// <summary>
/// The device's key-value store: integers, floats and texts by key, kept in one JSON file of the data folder.
/// Writes go through a temporary file that replaces the old one, so a crash mid-write leaves the previous file whole.
/// </summary>
public sealed class KeyValueStore
{
    public const string DefaultFileName = "preferences.json";

    private const string IntSection = "Int";
    private const string FloatSection = "Float";
    private const string StringSection = "String";

    private readonly DataFolder _folder;
    private readonly ILogger _logger;
    private readonly string _fileName;
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };
    private bool _unsaved = true;
    private readonly System.Buffers.ArrayBufferWriter<byte> _written = new(4096);
    private readonly List<string> _keys = new();
    private Utf8JsonWriter? _writer;
    private string? _tempPath;

    public KeyValueStore(DataFolder folder, ILogger logger, string fileName = DefaultFileName)
    {
        _folder = folder;
        _logger = logger;
        _fileName = fileName;
        FilePath = folder.Combine(fileName);
        Load();
    }

    public string FilePath { get; }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);
    public bool HasInt(string key) => _ints.ContainsKey(key);
    public bool HasFloat(string key) => _floats.ContainsKey(key);
    public bool HasString(string key) => _strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (_ints.TryGetValue(key, out var held) && held == value) return;
        DeleteKey(key);
        _ints[key] = value;
        _unsaved = true;
    }

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"'{key}' needs a finite number.");
        if (_floats.TryGetValue(key, out var held) && held.Equals(value)) return;
        DeleteKey(key);
        _floats[key] = value;
        _unsaved = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (_strings.TryGetValue(key, out var held) && held == value) return;
        DeleteKey(key);
        _strings[key] = value;
        _unsaved = true;
    }

    public void DeleteKey(string key)
    {
        if (_ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key)) _unsaved = true;
    }

    /// <summary>Forgets every key; the file keeps them until the next <see cref="Save"/>.</summary>
    public void DeleteAll()
    {
        if (_ints.Count + _floats.Count + _strings.Count == 0) return;
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        _unsaved = true;
    }

    /// <summary>
    /// Writes every value to disk. A failed write is logged and the values stay in memory for the next try. Nothing
    /// is written when nothing changed since the file was last read or written and it is still there: every setting
    /// saves at once, and most set what is already held.
    /// </summary>
    public bool Save()
    {
        if (!_unsaved && File.Exists(FilePath)) return true;
        var temp = _tempPath ??= FilePath + ".tmp";
        try
        {
            if (!Directory.Exists(_folder.Path)) _folder.EnsureExists();
            WriteJson();
            // Straight to the handle from the kept buffer: analytics save their counter here many times a minute.
            using (var handle = OwnerOnly.OpenHandle(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, _written.WrittenSpan, 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Move(temp, FilePath, overwrite: true);
            _unsaved = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Log(LogLevel.Error, $"[Preferences] Could not write '{FilePath}'; the change is kept until the next save.", e);
            TryDelete(temp);
            return false;
        }
    }

    // The file's text: each section an object of its keys in ordinal order, indented as the serializer indents.
    private void WriteJson()
    {
        _written.ResetWrittenCount();
        if (_writer is null) _writer = new Utf8JsonWriter(_written, new JsonWriterOptions { Indented = true });
        else _writer.Reset(_written);
        _writer.WriteStartObject();
        _writer.WritePropertyName(IntSection);
        _writer.WriteStartObject();
        foreach (var key in Sorted(_ints.Keys)) _writer.WriteNumber(key, _ints[key]);
        _writer.WriteEndObject();
        _writer.WritePropertyName(FloatSection);
        _writer.WriteStartObject();
        foreach (var key in Sorted(_floats.Keys)) _writer.WriteNumber(key, _floats[key]);
        _writer.WriteEndObject();
        _writer.WritePropertyName(StringSection);
        _writer.WriteStartObject();
        foreach (var key in Sorted(_strings.Keys)) _writer.WriteString(key, _strings[key]);
        _writer.WriteEndObject();
        _writer.WriteEndObject();
        _writer.Flush();
    }

    private List<string> Sorted<TValue>(Dictionary<string, TValue>.KeyCollection keys)
    {
        _keys.Clear();
        foreach (var key in keys) _keys.Add(key);
        _keys.Sort(StringComparer.Ordinal);
        return _keys;
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllBytes(FilePath)) as JsonObject
                       ?? throw new JsonException("the file does not hold a JSON object");
            foreach (var (k, v) in Section(root, IntSection)) _ints[k] = v!.GetValue<int>();
            foreach (var (k, v) in Section(root, FloatSection)) _floats[k] = v!.GetValue<float>();
            foreach (var (k, v) in Section(root, StringSection)) _strings[k] = v!.GetValue<string>();
            _unsaved = false;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NullReferenceException)
        {
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            var kept = KeepAside();
            _logger.Log(LogLevel.Error,
                $"[Preferences] '{FilePath}' is unreadable ({e.Message}); starting from defaults. The old file is kept as '{kept}'.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Log(LogLevel.Error, $"[Preferences] Could not read '{FilePath}'; starting from defaults.", e);
        }
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Section(JsonObject root, string name) =>
        root[name] switch
        {
            null => [],
            JsonObject section => section,
            _ => throw new JsonException($"the member '{name}' is not an object"),
        };

    // The unreadable file is renamed rather than overwritten, so whatever it held can still be recovered by hand.
    private string KeepAside()
    {
        var stem = Path.GetFileNameWithoutExtension(_fileName);
        var extension = Path.GetExtension(_fileName);
        for (var n = 1; ; n++)
        {
            var name = n == 1 ? $"{stem}.corrupt{extension}" : $"{stem}.corrupt-{n.ToString(CultureInfo.InvariantCulture)}{extension}";
            var target = _folder.Combine(name);
            if (File.Exists(target)) continue;
            try
            {
                File.Move(FilePath, target);
                return target;
            }
            catch (IOException)
            {
                return FilePath;
            }
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

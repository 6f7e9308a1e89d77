using System.Collections.Frozen;
using System.Text.Json;
using Brasserio.Engine.Logging;
using Brasserio.Packages.Logging;

namespace Brasserio.Services.Localization;

/// <summary>
/// Term tables as JSON files, one per language named after the <see cref="Language"/> member ("German.json"),
/// each an object from key to text. A missing or empty translation falls back on English. Games of one process
/// (tests, the headless host beside a window) read it from several threads, so each table is read once under a lock.
/// </summary>
public sealed class LocalizationImporter : ILocalizationData
{
    private static readonly IReadOnlyDictionary<string, string> NoTerms = new Dictionary<string, string>();

    private readonly string _folder;
    private readonly ILogger _logger;
    private readonly IEngineLog? _engineLog;
    private readonly Dictionary<Language, IReadOnlyDictionary<string, string>> _tables = new(EnumEquality<Language>.Instance);
    private readonly HashSet<(Language, string)> _reportedMissing = new();
    private readonly Lock _gate = new();

    /// <param name="engineLog">Where a term shown in English instead is reported: the game's logger keeps warnings quiet,
    /// but a gap in a translation is for its maintainers to see in the log. Without one it goes to the logger.</param>
    public LocalizationImporter(string folder, ILogger logger, IEngineLog? engineLog = null)
    {
        _folder = folder;
        _logger = logger;
        _engineLog = engineLog;
    }

    /// <summary>The tables shipped next to the executable.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "data", "localization");

    public string GetTerm(Language language, string key)
    {
        if (GetTable(language).TryGetValue(key, out var term) && term.Length > 0) return term;
        if (GetTable(Language.English).TryGetValue(key, out var english) && english.Length > 0)
        {
            // A gap in a translation shows the English text; say so once per language and term, so it gets filled.
            if (language != Language.English && FirstReport(language, key))
            {
                var line = $"{FallbackPrefix}'{key}' has no {language} text in '{FileOf(language)}'; the English text is shown.";
                if (_engineLog is not null) _engineLog.Warning(line);
                else _logger.Log(LogLevel.Warning, line);
            }
            return english;
        }
        // Every key must have an English text; show the key itself so the gap is visible, and say so once.
        if (FirstReport(Language.English, key))
            _logger.Log(LogLevel.Error, $"[Localization] The term '{key}' has no English text in '{FileOf(Language.English)}'.");
        return key;
    }

    /// <summary>How every line about a term shown in English instead of the player's language begins.</summary>
    public const string FallbackPrefix = "[Localization] Fallback to English: the term ";

    private bool FirstReport(Language language, string key)
    {
        lock (_gate) return _reportedMissing.Add((language, key));
    }

    public IReadOnlyDictionary<string, string> GetTable(Language language)
    {
        lock (_gate)
        {
            if (_tables.TryGetValue(language, out var table)) return table;
            return _tables[language] = Load(language);
        }
    }

    private string FileOf(Language language) => Path.Combine(_folder, language + ".json");

    // Every game of a process reads the same shipped files at its start: a table read without a fault is kept for the
    // next game, as long as its file is the same one (the same size and time of writing).
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, (DateTime Written, long Length, IReadOnlyDictionary<string, string> Terms)> ReadTables = new();

    private IReadOnlyDictionary<string, string> Load(Language language)
    {
        var path = FileOf(language);
        var file = new FileInfo(path);
        if (!file.Exists) return NoTerms;
        var (written, length) = (file.LastWriteTimeUtc, file.Length);
        if (ReadTables.TryGetValue(file.FullName, out var read) && read.Written == written && read.Length == length) return read.Terms;
        try
        {
            using var stream = file.OpenRead();
            using var document = JsonDocument.Parse(stream);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the file must hold one object from key to text");
            var terms = new Dictionary<string, string>(StringComparer.Ordinal);
            var clean = true;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String) terms[entry.Name] = entry.Value.GetString()!;
                else
                {
                    _logger.Log(LogLevel.Error, $"[Localization] '{path}': the term '{entry.Name}' is not a text and is left out.");
                    clean = false;
                }
            }
            // A table with a fault is read again by the next game, which then reports it too.
            if (!clean) return terms;
            var shared = terms.ToFrozenDictionary(StringComparer.Ordinal);
            ReadTables[file.FullName] = (written, length, shared);
            return shared;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _logger.Log(LogLevel.Error, $"[Localization] '{path}' could not be read ({e.Message}); {language} texts fall back on English.", e);
            return NoTerms;
        }
    }
}

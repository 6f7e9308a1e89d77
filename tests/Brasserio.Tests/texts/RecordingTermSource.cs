using Brasserio.Services.Localization;

namespace Brasserio.Tests.Texts;

/// <summary>
/// Answers every term as "[key]", or with the format a test gave for the key filled with the values, and keeps
/// each key with the values it was asked with.
/// </summary>
internal sealed class RecordingTermSource : ITermSource
{
    private readonly Dictionary<string, string> _answers = new();

    public List<(string Key, object?[] Values)> Requests { get; } = new();

    public IEnumerable<string> Keys => Requests.Select(r => r.Key);

    public RecordingTermSource Answer(string key, string format)
    {
        _answers[key] = format;
        return this;
    }

    public string GetTerm(string key, object?[] formatValues)
    {
        Requests.Add((key, formatValues));
        return _answers.TryGetValue(key, out var format)
            ? string.Format(DisplayFormatProvider.Instance, format, formatValues)
            : "[" + key + "]";
    }

    public List<(Language Language, string Key)> LanguageRequests { get; } = new();

    public string GetTermForLanguage(Language language, string key, object?[] formatValues)
    {
        LanguageRequests.Add((language, key));
        return "[" + key + "@" + language + "]";
    }

    /// <summary>The values of the one request for the key.</summary>
    public object?[] ValuesOf(string key) => Assert.Single(Requests, r => r.Key == key).Values;
}

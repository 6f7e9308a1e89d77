using Brasserio.Services.Localization;

namespace Brasserio.Tests.Texts;

/// <summary>Answers every term as "[key]" and keeps each key with the values it was asked with.</summary>
internal sealed class RecordingTermSource : ITermSource
{
    public List<(string Key, object?[] Values)> Requests { get; } = new();

    public IEnumerable<string> Keys => Requests.Select(r => r.Key);

    public string GetTerm(string key, object?[] formatValues)
    {
        Requests.Add((key, formatValues));
        return "[" + key + "]";
    }
}

using System.Text.Json.Serialization;

namespace Brasserio.Services.Attribution;

/// <summary>One event as the local attribution layer recorded it.</summary>
public sealed record AttributionEvent(string Name, IReadOnlyDictionary<string, string> Parameters, DateTime AtUtc);

/// <summary>A line of the attribution layer's event log.</summary>
[JsonSerializable(typeof(AttributionEvent))]
internal sealed partial class AttributionEventJson : JsonSerializerContext;

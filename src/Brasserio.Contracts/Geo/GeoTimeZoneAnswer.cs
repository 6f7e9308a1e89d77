using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Geo;

/// <summary>The server machine's time zone and its local time now, as ISO 8601 with the offset.</summary>
public sealed record GeoTimeZoneAnswer(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("current_time")] string CurrentTime);

/*
 * Holds the lookup's current_time as unparsed text, null when absent.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Features.DataPlatform;

public sealed record GeoTimeZone([property: JsonPropertyName("current_time")] string? CurrentTimeString);

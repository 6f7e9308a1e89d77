using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Geo;

/// <summary>The geolocation check's answer: a country, or none, and the time zone when it is the server machine's own.</summary>
public sealed record GeoAnswer(
    [property: JsonPropertyName("country_code")] string? CountryCode,
    [property: JsonPropertyName("time_zone")] GeoTimeZoneAnswer? TimeZone);

using System.Text.Json.Serialization;

namespace Brasserio.Features.DataPlatform;

/// <summary>The part of the country lookup's answer the game reads; the time zone is read and not used.</summary>
public sealed record GeoCountryResponse(
    [property: JsonPropertyName("country_code")] string? CountryCode,
    [property: JsonPropertyName("time_zone")] GeoTimeZone? Timezone);

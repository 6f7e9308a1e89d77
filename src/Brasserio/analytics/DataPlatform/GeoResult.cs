namespace Brasserio.Features.DataPlatform;

/// <summary>A country lookup's answer, and when it was processed (UTC).</summary>
public sealed record GeoResult(string CountryCode, DateTime Time)
{
    public const string UnknownCountryCode = "XX";

    public bool IsKnown => CountryCode.Length > 0 && CountryCode != UnknownCountryCode;
}

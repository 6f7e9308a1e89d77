using System.Globalization;

namespace Brasserio.Server.Geo;

/// <summary>Where the countries come from: the operator's table, and the machine's own region for callers on this machine.</summary>
public sealed record GeoSettings
{
    public GeoTable Table { get; init; } = GeoTable.Empty;

    /// <summary>The server machine's region as a two-letter code, or null when it has none (an invariant locale).</summary>
    public Func<string?> LocalRegion { get; init; } = MachineRegion;

    public static string? MachineRegion()
    {
        try
        {
            var region = RegionInfo.CurrentRegion.TwoLetterISORegionName;
            return region.Length == 2 && region != "IV" && region.All(char.IsAsciiLetterUpper) ? region : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}

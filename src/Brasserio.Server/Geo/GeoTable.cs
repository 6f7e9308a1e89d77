/*
 * Turns the CSV lines into byte-array ranges once, then answers lookups by scanning them in file
 * order. Load reads the file and hands its lines to Parse, which stops at the first bad line, so a
 * table exists only when all its ranges are valid. Parsing and lookup normalize addresses the same
 * way, which lets them be compared byte by byte.
 */
using System.Net;

namespace Brasserio.Server.Geo;

/// <summary>
/// An operator's address ranges by country: a CSV of first address, last address and two-letter country code, one
/// range a line (blank lines and lines starting with # are skipped).
/// </summary>
public sealed class GeoTable
{
    private readonly IReadOnlyList<(byte[] First, byte[] Last, string Country)> _ranges;

    private GeoTable(IReadOnlyList<(byte[], byte[], string)> ranges) => _ranges = ranges;

    public static GeoTable Empty { get; } = new([]);

    public int Count => _ranges.Count;

    /// <summary>The country of the first range holding the address, or null.</summary>
    public string? CountryOf(IPAddress address)
    {
        var bytes = Normalized(address).GetAddressBytes();
        // Both ends belong to the range, and where ranges overlap the earlier line wins. The
        // length test keeps IPv4 (4 bytes) apart from IPv6 (16 bytes) and must come before
        // Compare.
        foreach (var (first, last, country) in _ranges)
            if (first.Length == bytes.Length && Compare(first, bytes) <= 0 && Compare(bytes, last) <= 0) return country;
        return null;
    }

    /// <summary>Throws <see cref="ArgumentException"/> naming the file, the line and the rule it breaks.</summary>
    public static GeoTable Load(string path)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"--geo-table {path} cannot be read: {e.Message}");
        }
        return Parse(lines, path);
    }

    public static GeoTable Parse(IReadOnlyList<string> lines, string name)
    {
        var ranges = new List<(byte[], byte[], string)>();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // Always throws despite its string return type; the compiler cannot tell, hence the !
            // on the parsed addresses below.
            string Fail(string rule) => throw new ArgumentException($"--geo-table {name}, line {i + 1}: {rule}");
            var fields = line.Split(',', StringSplitOptions.TrimEntries);
            if (fields.Length != 3) Fail("needs three fields: first address, last address, country");
            if (!IPAddress.TryParse(fields[0], out var first)) Fail($"'{fields[0]}' is not an IP address");
            if (!IPAddress.TryParse(fields[1], out var last)) Fail($"'{fields[1]}' is not an IP address");
            var (from, to) = (Normalized(first!).GetAddressBytes(), Normalized(last!).GetAddressBytes());
            if (from.Length != to.Length) Fail("the first and the last address are of different families");
            if (Compare(from, to) > 0) Fail("the first address comes after the last");
            // Lower case is accepted and stored in upper case: "de" becomes "DE".
            var country = fields[2].ToUpperInvariant();
            if (country.Length != 2 || !country.All(char.IsAsciiLetterUpper)) Fail($"'{fields[2]}' is not a two-letter country code");
            ranges.Add((from, to, country));
        }
        return new GeoTable(ranges);
    }

    private static IPAddress Normalized(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private static int Compare(byte[] a, byte[] b)
    {
        for (var i = 0; i < a.Length; i++)
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return 0;
    }
}

using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brasserio.Server.Analytics;

/// <summary>
/// The hub's authorization: its expiry in Unix seconds and an HMAC-SHA256 of it under a key the server keeps in its
/// store, so every server over that store accepts what another issued, and nobody else can make one.
/// </summary>
public static class HubToken
{
    public const string Scheme = "BrasserioHub";
    public const long KeyId = 2;
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    public static string Sign(DateTimeOffset validUntil, string keyHex)
    {
        var expiry = validUntil.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        return $"{Scheme} se={expiry}&sig={Convert.ToHexString(Mac(expiry, keyHex))}";
    }

    /// <summary>Whether the token is one of ours and has not expired.</summary>
    public static bool Holds(string? token, string keyHex, DateTimeOffset now)
    {
        if (token is null || !token.StartsWith(Scheme + " se=", StringComparison.Ordinal)) return false;
        var rest = token[(Scheme.Length + 4)..];
        var amp = rest.IndexOf("&sig=", StringComparison.Ordinal);
        if (amp <= 0) return false;
        var expiry = rest[..amp];
        if (!long.TryParse(expiry, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)) return false;
        byte[] presented;
        try
        {
            presented = Convert.FromHexString(rest[(amp + 5)..]);
        }
        catch (FormatException)
        {
            return false;
        }
        return CryptographicOperations.FixedTimeEquals(presented, Mac(expiry, keyHex)) && now.ToUnixTimeSeconds() < seconds;
    }

    private static byte[] Mac(string expiry, string keyHex) => HMACSHA256.HashData(Convert.FromHexString(keyHex), Encoding.ASCII.GetBytes("hub|" + expiry));
}

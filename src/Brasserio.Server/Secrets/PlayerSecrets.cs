using System.Security.Cryptography;
using System.Text;
using Brasserio.Server.Store;

namespace Brasserio.Server.Secrets;

/// <summary>
/// The per-player secret: 32 random bytes the server hands out once; the store keeps only their SHA-256, which is
/// enough for a value nobody can guess, and it is compared in constant time.
/// </summary>
public static class PlayerSecrets
{
    public const string HeaderName = "X-Player-Secret";

    // Compared against when the player has no secret, so an unknown player costs as much as a wrong secret.
    private static readonly byte[] NoHash = new byte[SHA256.HashSizeInBytes];

    /// <summary>Makes the player known if need be, replaces its secret and gives the new one, to be sent to it once.</summary>
    public static async Task<string> IssueAsync(IUnitOfWork work, string playerId, long nowMs)
    {
        var secret = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        await work.AddPlayerAsync(playerId, nowMs);
        await work.StoreSecretHashAsync(playerId, Convert.ToHexString(Hash(secret)), nowMs);
        return secret;
    }

    public static async Task<bool> MatchesAsync(IUnitOfWork work, string playerId, string presented)
    {
        var stored = await work.SecretHashAsync(playerId);
        var expected = stored is not null && TryFromHex(stored, out var bytes) ? bytes : NoHash;
        return CryptographicOperations.FixedTimeEquals(Hash(presented), expected) && stored is not null;
    }

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static bool TryFromHex(string hex, out byte[] bytes)
    {
        bytes = NoHash;
        if (hex.Length != SHA256.HashSizeInBytes * 2) return false;
        try { bytes = Convert.FromHexString(hex); return true; }
        catch (FormatException) { return false; }
    }
}

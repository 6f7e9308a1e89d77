using System.Security.Cryptography;
using System.Text;
using Brasserio.Server.Accounts;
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
        var secret = NewToken();
        await work.AddPlayerAsync(playerId, nowMs);
        await work.StoreSecretHashAsync(playerId, HashHex(secret), nowMs);
        return secret;
    }

    /// <summary>Whether the presented secret acts for the player: the one issued to it, or that of an installation it owns.</summary>
    public static async Task<bool> MatchesAsync(IUnitOfWork work, string playerId, string presented)
    {
        if (MatchesHash(presented, await work.SecretHashAsync(playerId))) return true;
        // An installation's secret is 32 bytes of a random key's hash, so looking its hash up leaks nothing a guess could use.
        return await work.PlayerOfSecretAsync(HashHex(presented)) == playerId;
    }

    /// <summary>
    /// An installation's secret, worked out from its random key: a retried install that lost its answer gets the same
    /// secret again, though the store keeps neither.
    /// </summary>
    public static string InstallationSecret(string installationKey) =>
        Base64Url(SHA256.HashData(Encoding.UTF8.GetBytes("brasserio installation secret\n" + installationKey)));

    /// <summary>32 random bytes as URL-safe text: a secret, a ticket.</summary>
    public static string NewToken() => Base64Url(RandomNumberGenerator.GetBytes(32));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>What the store keeps of a secret.</summary>
    public static string HashHex(string secret) => Convert.ToHexString(Hash(secret));

    /// <summary>Whether the presented secret is the one whose hash is stored; in constant time, and false with none stored.</summary>
    public static bool MatchesHash(string presented, string? storedHash)
    {
        var expected = storedHash is not null && TryFromHex(storedHash, out var bytes) ? bytes : NoHash;
        return CryptographicOperations.FixedTimeEquals(Hash(presented), expected) && storedHash is not null;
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

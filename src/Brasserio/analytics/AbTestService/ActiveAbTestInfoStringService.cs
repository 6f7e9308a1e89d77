using System.Security.Cryptography;
using Brasserio.Engine.Preferences;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// The active test's name and group, enciphered for places where they should not be read plainly. The key is this
/// installation's own, made at random on first use and kept in the data folder's protected store: a key built into
/// the game would be everyone's.
/// </summary>
public sealed class ActiveAbTestInfoStringService(ICipherService cipher, ProtectedStore store) : IActiveAbTestInfoStringService
{
    public const string StoreKey = "Lumeo.InfoStringKey";
    public const int KeyLength = 16;
    private const string KeyAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789!#$%&*+-=?@^_~";

    private string? _passPhrase;

    public string MapToInfo(AbTestConfigurationDto? test) =>
        test is null ? "" : cipher.Encrypt(GetInfoString(test), PassPhrase(), 128, CipherMode.ECB);

    public static string GetInfoString(string name, string group) => $"\"{name}\" \"{group}\"";

    public static string GetInfoString(AbTestConfigurationDto test) => GetInfoString(test.Name, test.Group);

    /// <summary>Sixteen ASCII characters, so their UTF-8 bytes are the 128-bit key.</summary>
    public string PassPhrase()
    {
        if (_passPhrase is not null) return _passPhrase;
        var stored = store.Get(StoreKey);
        if (stored.Length == KeyLength && stored.All(KeyAlphabet.Contains)) return _passPhrase = stored;
        // Kept for the run even if the store cannot write it, so this run's strings agree with each other.
        _passPhrase = RandomNumberGenerator.GetString(KeyAlphabet, KeyLength);
        store.Set(StoreKey, _passPhrase);
        return _passPhrase;
    }
}

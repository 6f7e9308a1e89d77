using System.Security.Cryptography;
using Brasserio.Engine.Preferences;

namespace Brasserio.Services.Authentication;

/// <summary>The login key, sealed in the data folder's protected store, never in the plain preferences.</summary>
public sealed class ProtectedInstallationKey : IInstallationKey
{
    public const string StoreKey = "PlayFab.InstallationKey";

    private readonly ProtectedStore _store;
    private string? _key;

    public ProtectedInstallationKey(ProtectedStore store) => _store = store;

    public string Get()
    {
        if (_key is not null) return _key;
        var stored = _store.Get(StoreKey);
        if (stored.Length > 0) return _key = stored;
        // Kept for the run even if the store cannot write it, so this run's logins agree with each other.
        _key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        _store.Set(StoreKey, _key);
        return _key;
    }
}

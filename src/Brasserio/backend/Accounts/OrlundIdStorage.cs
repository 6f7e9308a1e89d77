/*
 * Store writes the id and, when it is known, the package version, while Get reads an empty id as
 * absent, which lets Reset clear by storing an empty string.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Optionals;
using Brasserio.Packages.PackageVersions;

namespace Brasserio.Services.Halvard;

/// <summary>Keeps the account id in the preference store, with the account package's version that wrote it.</summary>
public sealed class OrlundIdStorage : IOrlundIdStorage
{
    public const string OrlundIdKey = "OrlundGames.Halvard.OrlundId";
    public const string UpdatedAtVersionKey = "OrlundGames.Halvard.UpdatedAtVersion";
    public const string PackageIdentifier = "com.orlundgames.halvard";

    private readonly KeyValueStore _store;
    private readonly IPackageVersionProvider _packageVersions;

    public OrlundIdStorage(KeyValueStore store, IPackageVersionProvider packageVersions)
    {
        _store = store;
        _packageVersions = packageVersions;
    }

    public void Store(string orlundId)
    {
        _store.SetString(OrlundIdKey, orlundId);
        // Saved before the version lookup, so the id is kept even when the method returns early.
        _store.Save();
        // With no known version, an earlier version entry stays as it was.
        if (!_packageVersions.TryGetVersion(PackageIdentifier, out var version)) return;
        _store.SetString(UpdatedAtVersionKey, version.ToString());
        _store.Save();
    }

    public IOptional<string> Get()
    {
        var id = _store.GetString(OrlundIdKey);
        return string.IsNullOrEmpty(id) ? Optional.Empty<string>() : Optional.Of(id);
    }

    /// <summary>
    /// Goes through Store, so a reset can rewrite the version entry too.
    /// </summary>
    public void Reset() => Store("");
}

/*
 * Holds the last seen cloud version under one preference key and the writing package's version
 * under a second.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Packages.PackageVersions;

namespace Brasserio.Services.Brindle;

/// <summary>Keeps the cloud version in the preference store, with the package version that wrote it.</summary>
public sealed class CloudSaveVersionStorage(KeyValueStore store, IPackageVersionProvider packageVersions) : ICloudSaveVersionStorage
{
    public const string VersionKey = "OrlundGames.Brindle.CloudSaveVersion";
    public const string UpdatedAtVersionKey = "OrlundGames.Brindle.UpdatedAtVersion";
    public const string PackageId = "com.orlundgames.brindle";
    public const int DefaultVersion = 0;

    public void Store(int version)
    {
        store.SetInt(VersionKey, version);
        store.Save();
        // The cloud version is saved before this, so an unknown package version only leaves the
        // second key as it was.
        if (!packageVersions.TryGetVersion(PackageId, out var packageVersion)) return;
        store.SetString(UpdatedAtVersionKey, packageVersion.ToString());
        store.Save();
    }

    public int Get() => store.GetInt(VersionKey, DefaultVersion);

    /// <summary>
    /// Writes 0 instead of removing the key; Get gives the same 0 when nothing was stored.
    /// </summary>
    public void Reset() => Store(DefaultVersion);
}

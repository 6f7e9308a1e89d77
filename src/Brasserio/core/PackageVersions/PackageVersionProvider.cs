/*
 * Turns the package list asset into a checked, read-only lookup from identifier to version. Load
 * and Parse differ only in where the JSON comes from; both end in FromAsset, which validates each
 * row and then calls the public constructor, where duplicates are refused. Any bad row rejects the
 * whole list, so no partly filled provider is ever returned. Instance shares one provider loaded
 * from the built-in path.
 */
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Packages.PackageVersions;

/// <summary>The package list the build tools write to data/build/PackageVersions.json, looked up by identifier.</summary>
public sealed class PackageVersionProvider : IPackageVersionProvider
{
    public const string AssetName = "PackageVersions";

    private static readonly BuiltInDataAsset<PackageVersionProvider> Shared = new(() => Load(BuiltInResources.PathOf(AssetName)));

    private readonly List<PackageInformation> _installedPackages;
    private readonly Dictionary<string, PackageVersion> _packageVersionsByIdentifier;

    /// <summary>Throws <see cref="InvalidDataException"/> when a package is listed twice.</summary>
    public PackageVersionProvider(IEnumerable<PackageInformation> installedPackages)
    {
        // Copied to a list first, so the source sequence is enumerated once and later changes to
        // it do not reach this provider.
        _installedPackages = installedPackages.ToList();
        // Ordinal comparison makes identifiers case-sensitive, for lookups as well as for spotting
        // duplicates.
        _packageVersionsByIdentifier = new Dictionary<string, PackageVersion>(StringComparer.Ordinal);
        foreach (var package in _installedPackages)
        {
            if (!_packageVersionsByIdentifier.TryAdd(package.Identifier, package.Version))
                throw new InvalidDataException($"The package \"{package.Identifier}\" is listed twice.");
        }
    }

    /// <summary>The shared list, loaded on first use; throws <see cref="InvalidDataException"/> while the asset is missing or malformed.</summary>
    public static PackageVersionProvider Instance => Shared.Instance;

    public IReadOnlyList<PackageInformation> InstalledPackages => _installedPackages;

    public IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier => _packageVersionsByIdentifier;

    /// <summary>
    /// On a miss the version is the struct's default, 0.0.0 with IsPreview false, which is not
    /// equal to PackageVersion.Unknown.
    /// </summary>
    public bool TryGetVersion(string packageIdentifier, out PackageVersion version) =>
        _packageVersionsByIdentifier.TryGetValue(packageIdentifier, out version);

    internal static PackageVersionProvider Load(string path) => FromAsset(BuiltInResources.Load(AssetName, path, BuildFilesJson.Default.PackageVersionsAsset), path);

    internal static PackageVersionProvider Parse(string json, string path) => FromAsset(BuiltInResources.Parse(AssetName, path, json, BuildFilesJson.Default.PackageVersionsAsset), path);

    private static PackageVersionProvider FromAsset(Asset asset, string path)
    {
        if (asset.InstalledPackages is null)
            throw BuiltInResources.Invalid(AssetName, path, "\"InstalledPackages\" must be a list.");

        var packages = new List<PackageInformation>(asset.InstalledPackages.Count);
        // Rows count from 0, so an error about "package 0" means the first entry of the list.
        for (var row = 0; row < asset.InstalledPackages.Count; row++)
        {
            var entry = asset.InstalledPackages[row];
            if (entry is null || string.IsNullOrWhiteSpace(entry.Identifier))
                throw BuiltInResources.Invalid(AssetName, path, $"package {row} needs an \"Identifier\".");
            // TryParse refuses only a text with fewer than three version numbers: "1.4" stops the
            // load here, while "1.x.2" passes as 1.0.2.
            if (entry.Version is null || !PackageVersion.TryParse(entry.Version, out var version))
                throw BuiltInResources.Invalid(AssetName, path, $"package {row} ({entry.Identifier}) has no readable \"Version\": \"{entry.Version}\".");
            packages.Add(new PackageInformation(entry.Identifier, version));
        }

        try
        {
            return new PackageVersionProvider(packages);
        }
        catch (InvalidDataException e)
        {
            // The constructor knows only the identifier, so its message is wrapped again to add
            // the asset name and path.
            throw BuiltInResources.Invalid(AssetName, path, e.Message);
        }
    }

    internal sealed class Asset
    {
        /// <summary>
        /// Entries are nullable because a JSON list can contain null; FromAsset rejects such a row.
        /// </summary>
        public required List<Entry?> InstalledPackages { get; init; }
    }

    internal sealed class Entry
    {
        public required string Identifier { get; init; }
        public required string Version { get; init; }
    }
}

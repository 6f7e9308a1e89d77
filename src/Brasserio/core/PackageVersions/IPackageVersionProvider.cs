namespace Brasserio.Packages.PackageVersions;

/// <summary>The versions of the in-house packages built into the game.</summary>
public interface IPackageVersionProvider
{
    IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier { get; }

    /// <summary>False, with the default version, for a package the game does not ship.</summary>
    bool TryGetVersion(string packageIdentifier, out PackageVersion version);
}

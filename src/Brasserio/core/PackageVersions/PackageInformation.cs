namespace Brasserio.Packages.PackageVersions;

/// <summary>One installed in-house package, such as com.orlundgames.brindle, with its version.</summary>
public readonly record struct PackageInformation(string Identifier, PackageVersion Version);

/*
 * Checks PackageVersionProvider, which looks up package versions by identifier. One test uses the
 * shared Instance with the list that ships with the program; the others feed JSON text to Parse.
 * Bad lists must be refused as a whole with an InvalidDataException that says where the problem
 * is.
 */
using Brasserio.Packages.PackageVersions;

namespace Brasserio.Tests.Core.PackageVersions;

public class PackageVersionProviderTests
{
    /// <summary>
    /// Parse receives the JSON as text, so no file has to exist here; the path serves to be
    /// recognised in the error messages.
    /// </summary>
    private const string Path = "/game/data/build/PackageVersions.json";

    [Fact]
    public void The_shipped_list_holds_the_packages_whose_storages_record_a_version()
    {
        var provider = PackageVersionProvider.Instance;

        // The version is discarded, so the test survives a change of version but not the removal
        // of a package.
        Assert.True(provider.TryGetVersion("com.orlundgames.halvard", out _));
        Assert.True(provider.TryGetVersion("com.orlundgames.brindle", out _));
    }

    [Fact]
    public void Listed_packages_are_found_and_others_are_not()
    {
        var provider = PackageVersionProvider.Parse(
            """{ "InstalledPackages": [ { "Identifier": "com.orlundgames.brindle", "Version": "1.3.0-preview.2" } ] }""", Path);

        Assert.True(provider.TryGetVersion("com.orlundgames.brindle", out var version));
        Assert.Equal("1.3.0-preview.2", version.ToString());
        Assert.False(provider.TryGetVersion("com.orlundgames.unknown", out _));
        Assert.Single(provider.PackageVersionsByIdentifier);
    }

    /// <summary>
    /// The rows are a repeated identifier, a version with two numbers, an empty identifier, a
    /// missing Version and an unknown top-level property. An entry with an empty identifier can
    /// only be named by its position, hence "package 0".
    /// </summary>
    [Theory]
    [InlineData("""{ "InstalledPackages": [ { "Identifier": "a.b", "Version": "1.0.0" }, { "Identifier": "a.b", "Version": "2.0.0" } ] }""", "a.b")]
    [InlineData("""{ "InstalledPackages": [ { "Identifier": "a.b", "Version": "1.2" } ] }""", "a.b")]
    [InlineData("""{ "InstalledPackages": [ { "Identifier": "", "Version": "1.0.0" } ] }""", "package 0")]
    [InlineData("""{ "InstalledPackages": [ { "Identifier": "a.b" } ] }""", "Version")]
    [InlineData("""{ "Packages": [] }""", "Packages")]
    public void A_bad_package_list_is_refused_with_the_file_and_the_package(string json, string named)
    {
        var error = Assert.Throws<InvalidDataException>(() => PackageVersionProvider.Parse(json, Path));

        Assert.Contains(Path, error.Message);
        Assert.Contains(named, error.Message);
    }
}

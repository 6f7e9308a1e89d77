/*
 * Checks how the build's version record is loaded and parsed, both from the shipped asset and from
 * JSON written in the tests. The shipped file is read twice over, once through the static members
 * and once through Parse as a release build, to show that one record serves two backends. The
 * remaining parsing tests feed small JSON texts to Parse together with a path that serves as a
 * label in error messages. The last test covers the caching holder for built-in assets with a
 * factory that fails once.
 */
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Tests.Core.BuildInformation;

public class CurrentVersionTests
{
    /// <summary>
    /// Passed along with JSON held in memory and looked for in error messages. Within this class
    /// the name hides System.IO.Path, which is why that type is written out in full further down.
    /// </summary>
    private const string Path = "/game/data/build/CurrentVersion.json";

    [Fact]
    public void The_shipped_record_points_a_developers_run_at_the_development_backend()
    {
        // Checked first, so that a missing asset fails here and not as a load error inside one of
        // the static members below.
        Assert.True(File.Exists(BuiltInResources.PathOf(CurrentVersion.AssetName)));

        Assert.Equal(BackendConfiguration.Development, CurrentVersion.BackendConfiguration);
        Assert.True(CurrentVersion.IsDevelopmentBackend);
        Assert.False(CurrentVersion.IsProductionBackend);
        Assert.False(string.IsNullOrWhiteSpace(CurrentVersion.Version));
    }

    [Fact]
    public void The_shipped_record_points_the_players_build_at_the_production_backend()
    {
        var path = BuiltInResources.PathOf(CurrentVersion.AssetName);

        // Parses the same file as a release build, which a test run could not otherwise get from
        // the static members.
        ICurrentVersionRecord record = CurrentVersion.Parse(File.ReadAllText(path), path, isDebugBuild: false);

        Assert.Equal(BackendConfiguration.Production, record.BackendConfiguration);
        // The build type selects the backend only; the version comes out the same either way.
        Assert.Equal(CurrentVersion.Version, record.Version);
    }

    /// <summary>
    /// The release backend counts only in a release build. If the record has none, a release build
    /// falls back to BackendConfiguration, so a record without the extra property stays valid.
    /// </summary>
    [Theory]
    [InlineData(", \"ReleaseBackendConfiguration\": \"Production\"", true, BackendConfiguration.Development)]
    [InlineData(", \"ReleaseBackendConfiguration\": \"Production\"", false, BackendConfiguration.Production)]
    [InlineData("", false, BackendConfiguration.Development)]
    [InlineData("", true, BackendConfiguration.Development)]
    public void A_release_build_takes_the_release_backend_where_the_record_gives_one(string release, bool isDebugBuild, BackendConfiguration expected)
    {
        // The inserted text brings its own leading comma, so the JSON is well formed both with the
        // extra property and with the empty string. With two dollar signs, single braces are
        // literal and double braces insert a value.
        var json = $$"""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", "BuildNumber": 42, "BackendConfiguration": "Development"{{release}} }""";

        ICurrentVersionRecord record = CurrentVersion.Parse(json, Path, isDebugBuild);

        Assert.Equal(expected, record.BackendConfiguration);
    }

    /// <summary>
    /// The quotes inside a row decide the JSON type: "\"Production\"" becomes a string and "1" a
    /// bare number, which maps to Development.
    /// </summary>
    [Theory]
    [InlineData("\"Production\"", BackendConfiguration.Production)]
    [InlineData("\"Experimental\"", BackendConfiguration.Experimental)]
    [InlineData("1", BackendConfiguration.Development)]
    public void The_backend_is_read_by_name_or_number(string backend, BackendConfiguration expected)
    {
        ICurrentVersionRecord record = CurrentVersion.Parse(Record(backend: backend), Path);

        Assert.Equal(expected, record.BackendConfiguration);
        Assert.Equal("2.5.0", record.Version);
        Assert.Equal(42, record.BuildNumber);
        Assert.Equal("com.example.restaurant", record.BundleIdentifier);
    }

    /// <summary>
    /// The rows cover a missing backend, names and numbers that no backend has, for both backend
    /// properties, an empty version, an unknown property and JSON that breaks off. The second
    /// argument is the text that the message must contain; the broken-off JSON has no single
    /// property to blame.
    /// </summary>
    [Theory]
    [InlineData("""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", "BuildNumber": 42 }""", "BackendConfiguration")]
    [InlineData("""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", "BuildNumber": 42, "BackendConfiguration": "Staging" }""", "BackendConfiguration")]
    [InlineData("""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", "BuildNumber": 42, "BackendConfiguration": 7 }""", "BackendConfiguration")]
    [InlineData("""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", "BuildNumber": 42, "BackendConfiguration": 1, "ReleaseBackendConfiguration": 7 }""", "ReleaseBackendConfiguration")]
    [InlineData("""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", "BuildNumber": 42, "BackendConfiguration": 1, "ReleaseBackendConfiguration": "Live" }""", "ReleaseBackendConfiguration")]
    [InlineData("""{ "BundleIdentifier": "com.example.restaurant", "Version": "", "BuildNumber": 42, "BackendConfiguration": 1 }""", "Version")]
    [InlineData("""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", "BuildNumber": 42, "BackendConfiguration": 1, "Backend": 2 }""", "Backend")]
    [InlineData("""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", """, "CurrentVersion")]
    public void A_corrupt_record_is_refused_with_the_file_and_the_problem(string json, string named)
    {
        var error = Assert.Throws<InvalidDataException>(() => CurrentVersion.Parse(json, Path));

        // The message has to carry both the path and the problem, so that whoever reads it can
        // find the file and the faulty property.
        Assert.Contains(Path, error.Message);
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void A_missing_record_is_an_error_naming_where_it_was_expected()
    {
        // The folder name holds a new GUID and the folder is never created, so the file cannot
        // exist on the machine that runs the test.
        var path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brasserio-" + Guid.NewGuid().ToString("N"), "CurrentVersion.json");

        var error = Assert.Throws<InvalidDataException>(() => CurrentVersion.Load(path));

        Assert.Contains("missing", error.Message);
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void A_shared_asset_that_failed_to_load_is_tried_again_and_kept_once_loaded()
    {
        var attempts = 0;
        // The factory fails on its first call and succeeds afterwards. The counter tells a new
        // attempt apart from a kept result.
        var asset = new BuiltInDataAsset<object>(() =>
        {
            attempts++;
            return attempts == 1 ? throw new InvalidDataException("not there yet") : new object();
        });

        Assert.Throws<InvalidDataException>(() => asset.Instance);
        // The second read must call the factory again. A Lazy built from a plain factory would not
        // do here, since it keeps the first exception and throws it again.
        var loaded = asset.Instance;

        Assert.Same(loaded, asset.Instance);
        // Three reads but two attempts: one that failed, one that loaded, and a last read served
        // from the kept instance.
        Assert.Equal(2, attempts);
    }

    /// <summary>
    /// The backend goes in as raw JSON, so the caller supplies the quotes when it wants a name
    /// instead of a number.
    /// </summary>
    private static string Record(string backend) =>
        $$"""{ "BundleIdentifier": "com.example.restaurant", "Version": "2.5.0", "BuildNumber": 42, "BackendConfiguration": {{backend}} }""";
}

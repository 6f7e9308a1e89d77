/*
 * Pins down how the build info provider combines three sources: the application platform, the
 * stored preferences and the version record. CreateProvider joins a fake platform, an in-memory
 * store and a small record, and each test changes those inputs before or after it builds the
 * provider. The fakes carry different versions and identifiers on purpose, so a value read from
 * the wrong source shows up as a wrong string.
 */
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Tests.Core.BuildInformation;

public class BuildInfoProviderTests
{
    private readonly FakeApplicationPlatform _platform = new();
    private readonly InMemoryBuildInfoPreferences _preferences = new();
    private BackendConfiguration _backend = BackendConfiguration.Development;

    /// <summary>
    /// The record comes from a delegate that reads _backend when it is called, so a test sets
    /// _backend before it creates the provider.
    /// </summary>
    private BuildInfoProvider CreateProvider() =>
        new(_platform, _preferences, () => new Record(_backend));

    /// <summary>
    /// Without the override, Development counts only as development, Production only as release,
    /// and Experimental as neither. With it, the release flag is true and the development flag
    /// false, whatever the backend.
    /// </summary>
    [Theory]
    [InlineData(BackendConfiguration.Development, false, true, false)]
    [InlineData(BackendConfiguration.Development, true, false, true)]
    [InlineData(BackendConfiguration.Production, false, false, true)]
    [InlineData(BackendConfiguration.Experimental, false, false, false)]
    [InlineData(BackendConfiguration.Experimental, true, false, true)]
    public void Force_production_turns_any_backend_into_a_release_backend(
        BackendConfiguration backend, bool forceProduction, bool development, bool release)
    {
        _backend = backend;
        var provider = CreateProvider();
        provider.ForceProduction = forceProduction;

        Assert.Equal(development, provider.IsDevelopmentBackend);
        Assert.Equal(release, provider.IsReleaseBackend);
        // The override changes the two flags only; the configured backend is still reported as it
        // is.
        Assert.Equal(backend, provider.BackendConfiguration);
    }

    /// <summary>
    /// The stored version wins only in a debug build. A release build ignores it, and with nothing
    /// stored the platform's 3.2.1 is reported, not the record's 0.0.1.
    /// </summary>
    [Theory]
    [InlineData(true, "9.9.9-cheat", "9.9.9-cheat")]
    [InlineData(false, "9.9.9-cheat", "3.2.1")]
    [InlineData(true, null, "3.2.1")]
    public void A_stored_cheat_version_is_reported_only_by_a_debug_build(bool debugBuild, string? stored, string expected)
    {
        _platform.IsDebugBuild = debugBuild;
        // A null row leaves the key out altogether instead of storing an empty value.
        if (stored is not null) _preferences.SetString(BuildInfoProvider.CheatVersionKey, stored);
        var provider = CreateProvider();

        Assert.Equal(expected, provider.Version);
        // In a release build the getter gives null even though the preference is still there.
        Assert.Equal(debugBuild && stored is not null ? stored : null, provider.CheatVersion);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void Clearing_the_cheat_version_deletes_the_preference(string? cleared)
    {
        var provider = CreateProvider();
        provider.CheatVersion = "9.9.9";
        Assert.Equal("9.9.9", _preferences.GetString(BuildInfoProvider.CheatVersionKey));

        // Both the empty string and null count as clearing. The key itself must go, and Version
        // falls back to the platform's value.
        provider.CheatVersion = cleared;

        Assert.False(_preferences.HasKey(BuildInfoProvider.CheatVersionKey));
        Assert.Equal("3.2.1", provider.Version);
    }

    [Fact]
    public void Force_production_is_stored_as_one_or_zero_and_saved_at_once()
    {
        var provider = CreateProvider();

        provider.ForceProduction = true;
        Assert.Equal(1, _preferences.GetInt(BuildInfoProvider.ForceProductionKey));
        // The count shows that the setter saves by itself, once per assignment, so callers need no
        // save of their own.
        Assert.Equal(1, _preferences.Saves);

        provider.ForceProduction = false;
        Assert.Equal(0, _preferences.GetInt(BuildInfoProvider.ForceProductionKey));
        Assert.Equal(2, _preferences.Saves);
    }

    [Fact]
    public void Any_stored_value_above_zero_means_force_production()
    {
        // The setter writes only 1 or 0; the 5 shows that reading tests for above zero and not for
        // exactly 1.
        _preferences.SetInt(BuildInfoProvider.ForceProductionKey, 5);

        Assert.True(CreateProvider().ForceProduction);
    }

    /// <summary>
    /// Windows stands for a platform that is neither, so both checks must be able to be false
    /// together.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, true, false)]
    [InlineData(RuntimePlatform.Ios, false, true)]
    [InlineData(RuntimePlatform.Windows, false, false)]
    public void Platform_checks_follow_the_reported_platform(RuntimePlatform platform, bool android, bool ios)
    {
        _platform.Platform = platform;
        var provider = CreateProvider();

        Assert.Equal(android, provider.IsAndroid);
        Assert.Equal(ios, provider.IsIos);
    }

    [Fact]
    public void Build_number_comes_from_the_version_record_and_the_identifier_from_the_platform()
    {
        var provider = CreateProvider();

        Assert.Equal(17, provider.BuildNumber);
        // The record offers com.example.from-record, so this fails if the identifier is taken from
        // there.
        Assert.Equal("com.example.restaurant", provider.BundleIdentifier);
    }

    /// <summary>
    /// Apart from the backend its values are fixed, and its version and identifier differ from the
    /// fake platform's so that the two sources can be told apart.
    /// </summary>
    private sealed record Record(BackendConfiguration BackendConfiguration) : ICurrentVersionRecord
    {
        public string BundleIdentifier => "com.example.from-record";
        public string Version => "0.0.1";
        public int BuildNumber => 17;
    }
}

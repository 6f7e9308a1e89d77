/*
 * Answers what the game runs as by merging three sources: the platform, the version record and the
 * stored developer overrides. Nothing is cached here, so each read asks its source again and a
 * changed override shows at the next read. The cheat version takes precedence over the platform's
 * version, while the forced production flag alters only the two backend checks.
 */
namespace Brasserio.Packages.BuildInformation;

/// <summary>The injectable view of the build facts, with the two developer overrides from the preferences.</summary>
public sealed class BuildInfoProvider : IBuildInfoProvider, ICheatBuildInfoUpdater, ICheatBackendInfoUpdater
{
    public const string CheatVersionKey = "PersistentCheatVersion";
    public const string ForceProductionKey = "OrlundGames.BuildInfo.ForceProduction";

    private readonly IApplicationPlatform _platform;
    private readonly IBuildInfoPreferences _preferences;
    /// <summary>
    /// Called on each read instead of once in the constructor, so creating the provider loads no
    /// version asset; a missing or malformed one throws when BuildNumber or BackendConfiguration is
    /// read.
    /// </summary>
    private readonly Func<ICurrentVersionRecord> _currentVersion;

    public BuildInfoProvider(IApplicationPlatform platform, IBuildInfoPreferences preferences)
        : this(platform, preferences, () => CurrentVersion.Instance)
    {
    }

    internal BuildInfoProvider(IApplicationPlatform platform, IBuildInfoPreferences preferences, Func<ICurrentVersionRecord> currentVersion)
    {
        _platform = platform;
        _preferences = preferences;
        _currentVersion = currentVersion;
    }

    public bool IsDebugBuild => _platform.IsDebugBuild;

    public string Version => CheatVersion ?? _platform.Version;

    public int BuildNumber => _currentVersion().BuildNumber;

    public string BundleIdentifier => _platform.Identifier;

    public BackendConfiguration BackendConfiguration => _currentVersion().BackendConfiguration;

    public bool IsDevelopmentBackend => BackendConfiguration == BackendConfiguration.Development && !ForceProduction;

    /// <summary>
    /// With a Development record and ForceProduction set, this is true and IsDevelopmentBackend
    /// false, yet BackendConfiguration still returns Development.
    /// </summary>
    public bool IsReleaseBackend => BackendConfiguration == BackendConfiguration.Production || ForceProduction;

    public RuntimePlatform Platform => _platform.Platform;

    public bool IsAndroid => Platform == RuntimePlatform.Android;

    public bool IsIos => Platform == RuntimePlatform.Ios;

    public bool IsEditor => _platform.IsEditor;

    public string? CheatVersion
    {
        // A release build never reports a version a developer left behind on the device.
        get => _platform.IsDebugBuild && _preferences.HasKey(CheatVersionKey) ? _preferences.GetString(CheatVersionKey) : null;
        set
        {
            // Empty removes the key rather than storing "", which the getter's HasKey check would
            // let through to replace the platform's version.
            if (string.IsNullOrEmpty(value)) _preferences.DeleteKey(CheatVersionKey);
            else _preferences.SetString(CheatVersionKey, value);
        }
    }

    public bool ForceProduction
    {
        get => _preferences.GetInt(ForceProductionKey) > 0;
        set
        {
            _preferences.SetInt(ForceProductionKey, value ? 1 : 0);
            _preferences.Save();
        }
    }
}

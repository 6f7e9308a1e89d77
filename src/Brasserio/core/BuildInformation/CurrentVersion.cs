namespace Brasserio.Packages.BuildInformation;

/// <summary>
/// The build's version record, written by the build tools to data/build/CurrentVersion.json and read
/// through the static accessors. The file is required: without it no build could tell which backend it
/// talks to, and guessing would be worse than stopping. The player's build (a release build) takes
/// "ReleaseBackendConfiguration" where the record gives one, a developer's build "BackendConfiguration".
/// </summary>
public sealed class CurrentVersion : ICurrentVersionRecord
{
    public const string AssetName = "CurrentVersion";

    private static readonly BuiltInDataAsset<CurrentVersion> Shared = new(() => Load(BuiltInResources.PathOf(AssetName)));

    private string _bundleIdentifier = "";
    private string _version = "";
    private int _buildNumber;
    private BackendConfiguration _backendConfiguration = BackendConfiguration.Development;

    /// <summary>The shared record, loaded on first use; throws <see cref="InvalidDataException"/> while the asset is missing or malformed.</summary>
    public static CurrentVersion Instance => Shared.Instance;

    public static string Version
    {
        get => Instance._version;
        set => Instance._version = value;
    }

    public static int BuildNumber
    {
        get => Instance._buildNumber;
        set => Instance._buildNumber = value;
    }

    public static string BundleIdentifier
    {
        get => Instance._bundleIdentifier;
        set => Instance._bundleIdentifier = value;
    }

    public static BackendConfiguration BackendConfiguration
    {
        get => Instance._backendConfiguration;
        set => Instance._backendConfiguration = value;
    }

    public static bool IsProductionBackend => BackendConfiguration == BackendConfiguration.Production;

    public static bool IsDevelopmentBackend => BackendConfiguration == BackendConfiguration.Development;

    string ICurrentVersionRecord.BundleIdentifier => _bundleIdentifier;
    string ICurrentVersionRecord.Version => _version;
    int ICurrentVersionRecord.BuildNumber => _buildNumber;
    BackendConfiguration ICurrentVersionRecord.BackendConfiguration => _backendConfiguration;

    internal static CurrentVersion Load(string path) =>
        FromAsset(BuiltInResources.Load(AssetName, path, BuildFilesJson.Default.CurrentVersionAsset), path, DebugBuildFlag.IsDebugBuild);

    internal static CurrentVersion Parse(string json, string path, bool isDebugBuild = true) =>
        FromAsset(BuiltInResources.Parse(AssetName, path, json, BuildFilesJson.Default.CurrentVersionAsset), path, isDebugBuild);

    private static CurrentVersion FromAsset(Asset asset, string path, bool isDebugBuild)
    {
        if (string.IsNullOrWhiteSpace(asset.Version))
            throw BuiltInResources.Invalid(AssetName, path, "\"Version\" must be a non-empty text.");
        if (string.IsNullOrWhiteSpace(asset.BundleIdentifier))
            throw BuiltInResources.Invalid(AssetName, path, "\"BundleIdentifier\" must be a non-empty text.");
        if (asset.BuildNumber < 0)
            throw BuiltInResources.Invalid(AssetName, path, $"\"BuildNumber\" must not be negative, not {asset.BuildNumber}.");
        if (!Enum.IsDefined(asset.BackendConfiguration))
            throw BuiltInResources.Invalid(AssetName, path,
                $"\"BackendConfiguration\" {(int)asset.BackendConfiguration} is none of {string.Join(", ", Enum.GetNames<BackendConfiguration>())}.");
        if (asset.ReleaseBackendConfiguration is { } release && !Enum.IsDefined(release))
            throw BuiltInResources.Invalid(AssetName, path,
                $"\"ReleaseBackendConfiguration\" {(int)release} is none of {string.Join(", ", Enum.GetNames<BackendConfiguration>())}.");

        return new CurrentVersion
        {
            _bundleIdentifier = asset.BundleIdentifier,
            _version = asset.Version,
            _buildNumber = asset.BuildNumber,
            _backendConfiguration = isDebugBuild ? asset.BackendConfiguration : asset.ReleaseBackendConfiguration ?? asset.BackendConfiguration,
        };
    }

    // Every member is required: a file that forgets the backend must not quietly pick one.
    internal sealed class Asset
    {
        public required string BundleIdentifier { get; init; }
        public required string Version { get; init; }
        public required int BuildNumber { get; init; }
        public required BackendConfiguration BackendConfiguration { get; init; }
        /// <summary>The player's build's backend; without it every build takes <see cref="BackendConfiguration"/>.</summary>
        public BackendConfiguration? ReleaseBackendConfiguration { get; init; }
    }
}

/*
 * Builds the preference stores that the version tests read, over one temporary folder per
 * instance. The key-value store is shared: the player prefs and the second id's storage both sit
 * on it, and the first id is kept through the prefs. Tests fill it through With and must dispose
 * it.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Packages.PackageVersions;
using Brasserio.Services.Authentication;
using Brasserio.Services.Halvard;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.ClientVersion;

/// <summary>The stored ids and the spender flag of one player, in the real preference stores of a temporary folder.</summary>
internal sealed class PlayerFacts : IDisposable
{
    private readonly TempFolder _temp = new();

    public PlayerFacts()
    {
        var logger = new RecordingLogger();
        Store = new KeyValueStore(_temp.Folder, logger);
        Prefs = new PlayerPrefsService(Store, new ProtectedStore(_temp.Folder, logger), logger);
        PlayFabIds = new AuthIdStorageService(Prefs);
        OrlundIds = new OrlundIdStorage(Store, new HalvardPackage());
    }

    public KeyValueStore Store { get; }
    public PlayerPrefsService Prefs { get; }
    public AuthIdStorageService PlayFabIds { get; }
    public OrlundIdStorage OrlundIds { get; }

    /// <summary>Stores what is given; null leaves the id unstored.</summary>
    public PlayerFacts With(string? playFabId, string? orlundId, bool spender)
    {
        // Null skips the write rather than clearing, so an id from an earlier call stays. The
        // spender flag is written every time, and false takes it back.
        if (playFabId is not null) PlayFabIds.Store(playFabId);
        if (orlundId is not null) OrlundIds.Store(orlundId);
        Prefs.SetIsSpender(spender);
        return this;
    }

    public void Dispose()
    {
        // The prefs go before the folder their stores were built on.
        Prefs.Dispose();
        _temp.Dispose();
    }

    /// <summary>
    /// Answers with a fixed version 2.3.1 for the one package the id storage names.
    /// </summary>
    private sealed class HalvardPackage : IPackageVersionProvider
    {
        public IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier { get; } =
            new Dictionary<string, PackageVersion> { [OrlundIdStorage.PackageIdentifier] = new(2, 3, 1, 0, false) };

        public bool TryGetVersion(string packageIdentifier, out PackageVersion version) =>
            PackageVersionsByIdentifier.TryGetValue(packageIdentifier, out version);
    }
}

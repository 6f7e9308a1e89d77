namespace Brasserio.Services.Brindle.VersionDesync;

/// <summary>The upload markers: each upload's identifier with its open START_n, its closing, or an END_n without a start.</summary>
public interface IVersionSyncStorage
{
    IReadOnlyList<KeyValuePair<string, string>> CallPairs { get; }

    int TotalStartCount { get; }

    int TotalEndCount { get; }

    void RegisterStart(string identifier);

    void RegisterEnd(string identifier);

    /// <summary>Drops the closed pairs, and the oldest open markers past the most kept.</summary>
    void CleanPersistence();

    /// <summary>Whether the open marker was reported already; marks it reported.</summary>
    bool TryMarkReported(string key);
}

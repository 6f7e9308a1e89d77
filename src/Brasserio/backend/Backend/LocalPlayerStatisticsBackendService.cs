using System.Text.Json;
using Brasserio.Engine;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Services.Backend;

/// <summary>
/// This machine has no backend: the statistics a server would receive are buffered the same way and, after the
/// same quiet time, written to a file in the data folder, the latest value per key.
/// </summary>
public sealed class LocalPlayerStatisticsBackendService : IPlayerStatisticsBackendService, IDisposable
{
    public const string FileName = "player_statistics.json";
    public static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(5);

    private readonly DataFolder _folder;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private readonly Dictionary<string, int> _pending = new();
    private readonly SortedDictionary<string, int> _sent = new(StringComparer.Ordinal);
    private readonly SerialDisposable _quietTimer = new();

    public LocalPlayerStatisticsBackendService(DataFolder folder, TimeProvider clock, ILogger logger)
    {
        _folder = folder;
        _clock = clock;
        _logger = logger;
    }

    /// <summary>What the last upload left on the "server", by key.</summary>
    public IReadOnlyDictionary<string, int> Sent => _sent;

    public string FilePath => _folder.Combine(FileName);

    public void UpdateStatistics(string statisticKey, int amount)
    {
        _pending[statisticKey] = amount;
        _quietTimer.Disposable = Observable.Timer(QuietTime, _clock).Subscribe(_ => Upload());
    }

    public void Dispose() => _quietTimer.Dispose();

    private void Upload()
    {
        foreach (var (key, amount) in _pending) _sent[key] = amount;
        _pending.Clear();
        try
        {
            _folder.EnsureExists();
            File.WriteAllText(FilePath, JsonSerializer.Serialize(_sent));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"[PlayerStatistics] Could not write {FilePath}.", e);
        }
    }
}

using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Services.Installers.Views;

/// <summary>
/// A developer check: once its scope has ended, reports every pool of the scope that still has views out, each a view
/// whose spawner's lifetime outlived the scope or never ended.
/// </summary>
public sealed class PoolCleanupChecker(ILogger logger) : ILateDisposable
{
    private readonly List<IPoolStatus> _pools = new();

    public void Track(IPoolStatus pool) => _pools.Add(pool);

    public void LateDispose()
    {
        foreach (var pool in _pools.Where(p => p.SpawnedCount > 0))
            logger.Error("[Pools] {0} still had {1} views in use when its scope ended.", pool.Name, pool.SpawnedCount);
        _pools.Clear();
    }
}

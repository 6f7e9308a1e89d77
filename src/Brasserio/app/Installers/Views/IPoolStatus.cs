namespace Brasserio.Services.Installers.Views;

/// <summary>What the pool clean-up check reads of a pool.</summary>
public interface IPoolStatus
{
    string Name { get; }

    /// <summary>Views taken from the pool and not given back.</summary>
    int SpawnedCount { get; }
}

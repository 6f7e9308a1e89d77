/*
 * Turns the two spawn tables into the values that the spawning strategy reads. The constructor
 * checks for a missing strategy row and for repeated group sizes, while a group size without a row
 * is reported only when it is looked up.
 */
using Brasserio.Features.ActorDataComponents;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.ActorBehaviour.Data;

/// <summary>Reads the first row of the spawn strategy table and the persons of each group size.</summary>
public sealed class CustomerSpawnerImporter : AbstractImporter, ICustomerSpawnerData
{
    private readonly CustomerSpawnStrategyEntity.Param _strategy;
    private readonly Dictionary<GroupSize, CustomerSpawnSizesEntity.Param> _sizes = new(EnumEquality<GroupSize>.Instance);

    public CustomerSpawnerImporter(CustomerSpawnStrategyEntity strategy, CustomerSpawnSizesEntity sizes)
    {
        if (strategy.Params.Count == 0) throw new InvalidDataException($"{nameof(CustomerSpawnStrategyEntity)}: the table has no row");
        // Further rows of the strategy table are ignored.
        _strategy = strategy.Params[0];
        foreach (var row in sizes.Params)
        {
            // The cast does not check that the number is a defined GroupSize, so an unknown number
            // is stored under a key of its own.
            if (!_sizes.TryAdd((GroupSize)row.TableType, row))
                throw new InvalidDataException($"{nameof(CustomerSpawnSizesEntity)}: two rows for group size {(GroupSize)row.TableType}");
        }
    }

    public double SpawnIntervalSeconds => _strategy.SpawnIntervalSeconds;
    public double MinGroupSizeWeight => _strategy.MinGroupSizeWeight;
    public double VehicleSpawnPercentage => _strategy.VehicleSpawnPercentage;
    public int VehicleSpawnInsetMinutes => _strategy.VehicleSpawnInsetMinutes;

    /// <summary>
    /// Throws instead of returning 0, so a gap in the table cannot pass as an empty group.
    /// </summary>
    public int GetEntityCount(GroupSize groupSize) => _sizes.TryGetValue(groupSize, out var row)
        ? row.EntityCount
        : throw new KeyNotFoundException($"{nameof(CustomerSpawnSizesEntity)} has no row for group size {groupSize}.");
}

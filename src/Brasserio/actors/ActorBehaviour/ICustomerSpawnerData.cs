using Brasserio.Features.ActorDataComponents;

namespace Brasserio.Features.ActorBehaviour.Data;

/// <summary>How guests arrive: the interval between groups, the least weight of a group size, the share that comes by car.</summary>
public interface ICustomerSpawnerData
{
    double SpawnIntervalSeconds { get; }
    double MinGroupSizeWeight { get; }

    /// <summary>A share from 0 to 1, not a percentage.</summary>
    double VehicleSpawnPercentage { get; }

    /// <summary>Game minutes before the end of the guest window from which nobody comes by car.</summary>
    int VehicleSpawnInsetMinutes { get; }

    /// <summary>Persons in a group of that size; a size without a row fails.</summary>
    int GetEntityCount(GroupSize groupSize);
}

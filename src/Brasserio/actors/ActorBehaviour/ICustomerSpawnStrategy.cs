using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Features.ActorBehaviour;

public interface ICustomerSpawnStrategy
{
    /// <summary>The real seconds between two groups in use now.</summary>
    ReadOnlyReactiveProperty<double> SpawnIntervalSeconds { get; }

    /// <summary>The current weight of the group size that the table type seats.</summary>
    double GetWeight(TableType tableType);

    /// <summary>Sends one regular guest in at once.</summary>
    void Spawn(LocomotionMode mode);
}

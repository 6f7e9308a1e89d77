using Brasserio.Features.GameItems;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>When guest groups arrive, how large they are and whether they come by car.</summary>
public interface ICustomerSpawnStrategy : ISpawnStrategy, ITogglableFeature
{
    /// <summary>The real seconds between two groups in use now.</summary>
    ReadOnlyReactiveProperty<double> SpawnIntervalSeconds { get; }

    /// <summary>Each group decided on, handled where it is sent.</summary>
    Observable<SpawnEvent> OnSpawnEntityCount { get; }

    /// <summary>The current weight of the group size that the table type seats.</summary>
    double GetWeight(TableType tableType);

    /// <summary>Sends one group of a drawn size in at once, even while the interval's groups are switched off.</summary>
    void Spawn(LocomotionMode mode);
}

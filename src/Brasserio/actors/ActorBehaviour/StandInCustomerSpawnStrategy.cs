using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>Until guests walk the floor: a requested guest is only counted and announced.</summary>
public sealed class StandInCustomerSpawnStrategy : ICustomerSpawnStrategy, IDisposable
{
    private readonly Subject<LocomotionMode> _spawned = new();

    public int SpawnedCount { get; private set; }
    public Observable<LocomotionMode> OnSpawned => _spawned;

    public void Spawn(LocomotionMode mode)
    {
        SpawnedCount++;
        _spawned.OnNext(mode);
    }

    public void Dispose() => _spawned.Dispose();
}

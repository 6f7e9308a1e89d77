using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Guest groups sent in by hand or asked for, each announced at once; an asked-for group is two persons.</summary>
public sealed class RecordingSpawns : ICustomerSpawnStrategy
{
    private readonly Subject<SpawnEvent> _spawned = new();

    public ReadOnlyReactiveProperty<double> SpawnIntervalSeconds { get; } = new ReactiveProperty<double>(0);
    public Observable<SpawnEvent> OnSpawnEntityCount => _spawned;
    public double GetWeight(TableType tableType) => 1;
    public void Spawn(LocomotionMode mode) => Send(mode, 2);
    public void SetIsEnabled(bool value) { }
    public void Send(LocomotionMode mode, int persons) => _spawned.OnNext(new SpawnEvent(mode, persons));
}

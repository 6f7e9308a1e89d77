using Brasserio.Features.Components;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>
/// The restaurant's one figure of power drawn: the components of the rooms and tables the player owns. A locked room
/// or table draws nothing, whatever its levels; the gate adds a locked one's own requirement when it is offered for
/// sale, so counting it here as well would count it twice. Every change recomputes the whole sum.
/// </summary>
public sealed class PowerConsumptionAggregationModel : AbstractDisposableFeature
{
    private readonly (IRoomProvider? Room, IUpgradeableComponentProvider[] Components)[] _rooms;
    private readonly ITableProvider[] _tables;
    private readonly IPowerConsumptionModifier _power;

    public PowerConsumptionAggregationModel(IEnumerable<IAreaUpgradeableComponentsCollectionProvider> areas, IPowerConsumptionModifier power,
        IRoomCollectionProvider rooms, ITableCollectionProvider tables)
    {
        _power = power;
        _rooms = areas
            .Select(a => (rooms.TryGetRoomProvider(a.AreaType, out var room) ? room : null, a.UpgradeableComponents.Values.ToArray<IUpgradeableComponentProvider>()))
            .ToArray();
        _tables = tables.All.ToArray<ITableProvider>();

        var roomComponents = _rooms.SelectMany(r => r.Components).ToArray();
        var tableComponents = _tables.SelectMany(t => t.UpgradeableComponents.Values).ToArray();
        Observable.Merge(roomComponents.Select(c => c.PowerRequirement.AsUnitObservable())
                .Concat(tableComponents.Select(c => c.PowerRequirement.AsUnitObservable()))
                .Concat(_rooms.Where(r => r.Room is not null).Select(r => r.Room!.IsUnlocked.AsUnitObservable()))
                .Concat(_tables.Select(t => t.IsUnlocked.AsUnitObservable())))
            .Subscribe(_ => AccumulatePowerUsage())
            .AddTo(Disposer);
        AccumulatePowerUsage();
    }

    public void AccumulatePowerUsage()
    {
        var total = 0;
        foreach (var (room, components) in _rooms)
        {
            if (room is null || !room.IsUnlocked.CurrentValue) continue;
            foreach (var component in components) total += component.PowerRequirement.CurrentValue;
        }
        foreach (var table in _tables)
        {
            if (!table.IsUnlocked.CurrentValue) continue;
            foreach (var component in table.UpgradeableComponents.Values) total += component.PowerRequirement.CurrentValue;
        }
        _power.SetPowerConsumption(total);
    }
}

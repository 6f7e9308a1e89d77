using Brasserio.Features.Interactions;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.WorldView;

/// <summary>
/// Counts the free tables (bought and empty) and the tables waiting for their meal, again whenever a table's
/// state changes or a table is bought.
/// </summary>
public sealed class TableDisplayModel : AbstractDisposableFeature, IInitializable, ITableDisplayProvider
{
    private readonly ITableInteractionResolver _tables;
    private readonly ITablesUnlockProvider _unlocks;
    private readonly ReactiveProperty<int> _availableTables = new(0);
    private readonly ReactiveProperty<int> _occupiedTables = new(0);

    public TableDisplayModel(ITableInteractionResolver tables, ITablesUnlockProvider unlocks)
    {
        _tables = tables;
        _unlocks = unlocks;
        _availableTables.AddTo(Disposer);
        _occupiedTables.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> AvailableTables => _availableTables;
    public ReadOnlyReactiveProperty<int> OccupiedTables => _occupiedTables;

    public void Initialize()
    {
        // Every state tells its value at once, so the counts are right from the start.
        var changes = _tables.GetAllInteractions().Select(table => table.State.AsUnitObservable()).Append(_unlocks.OnTableUnlocked.AsUnitObservable());
        Observable.Merge(changes).Subscribe(this, static (_, model) => model.Recount()).AddTo(Disposer);
        Recount();
    }

    private void Recount()
    {
        var available = 0;
        var occupied = 0;
        var tables = _tables.GetAllInteractions();
        for (var i = 0; i < tables.Count; i++)
        {
            var table = tables[i];
            var state = table.State.CurrentValue;
            if (state == TableInteractionState.Empty && table.IsUnlocked) available++;
            if (state == TableInteractionState.WaitingForMeal) occupied++;
        }
        _availableTables.Value = available;
        _occupiedTables.Value = occupied;
    }
}

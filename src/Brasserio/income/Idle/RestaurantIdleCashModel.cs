using Brasserio.Features.Boosts;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Throughput;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>
/// What the dining guests pay per second: each table type's guests times its average table income plus the
/// kitchen's. The average is over the unlocked tables only, so offline cash never pays for a table the player does not have.
/// </summary>
public sealed class RestaurantIdleCashModel : AbstractIdleCashModel
{
    private readonly ICustomerThroughputProvider _throughput;
    private readonly ITableCollectionProvider _tables;
    private readonly IKitchenProvider _kitchen;

    public RestaurantIdleCashModel(ICustomerThroughputProvider throughput, ITableCollectionProvider tables, IRoomCollectionProvider rooms,
        IIncomeBoostCollectionProvider incomeBoosts)
        : base(incomeBoosts)
    {
        _throughput = throughput;
        _tables = tables;
        _kitchen = (IKitchenProvider)rooms[AreaType.Kitchen];
        Observable<Unit>[] inputs =
        [
            .. tables.All.Select(t => t.IncomeAmount.AsUnitObservable()),
            .. tables.All.Select(t => t.IsUnlocked.AsUnitObservable()),
            _kitchen.IncomeAmount.AsUnitObservable(),
            throughput.CustomersPerSecond.AsUnitObservable(),
        ];
        inputs.Merge().Subscribe(this, static (_, model) => model.Update()).AddTo(Disposer);
    }

    private void Update()
    {
        var byTable = _throughput.GetCustomersPerSecondByTable();
        var kitchen = _kitchen.PermaBoostedIncomeAmount;
        var total = 0d;
        foreach (var (type, tables) in _tables.ByType)
        {
            double income = 0;
            var unlocked = 0;
            foreach (var table in tables)
            {
                if (!table.IsUnlocked.CurrentValue) continue;
                income += table.PermaBoostedIncomeAmount;
                unlocked++;
            }
            if (unlocked == 0) continue;
            total += byTable[type] * (income / unlocked + kitchen);
        }
        SetIdleGainPerSecond(total);
    }
}

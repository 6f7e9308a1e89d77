/*
 * Multiplies an entertainment room's guests per second, its pay and its share of the open time,
 * again at each change of throughput or pay. The open share is fixed at construction.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>What an entertainment room's guests pay per second, by the share of the restaurant's open time the room is open.</summary>
public sealed class EntertainmentIdleCashModel : AbstractIdleCashModel
{
    public EntertainmentIdleCashModel(AreaType areaType, ICustomerThroughputProvider throughput, IRoomCollectionProvider rooms,
        IBusinessHoursCollectionProvider hours, IRestaurantBusinessHoursProvider restaurantHours, IIncomeBoostCollectionProvider incomeBoosts)
        : base(incomeBoosts)
    {
        AreaType = areaType;
        // The room must implement both interfaces cast to below, or construction fails.
        var room = rooms[areaType];
        var entertainment = (IEntertainmentProvider)room;
        var income = (IBaseIncomeAmountProvider)room;
        // A room open 240 of the restaurant's 480 minutes gets 0.5. A restaurant with no open
        // minutes gets 0 instead of a division by zero.
        var openShare = restaurantHours.OpenMinutes > 0 ? (double)hours[areaType].OpenMinutes / restaurantHours.OpenMinutes : 0;
        var customers = throughput[areaType];
        Observable.Merge(customers.AsUnitObservable(), entertainment.IncomeAmount.AsUnitObservable())
            .Subscribe(this, (_, model) => model.SetIdleGainPerSecond(customers.CurrentValue * income.PermaBoostedIncomeAmount * openShare))
            .AddTo(Disposer);
    }

    public AreaType AreaType { get; }
}

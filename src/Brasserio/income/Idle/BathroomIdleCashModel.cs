/*
 * Sets the bathroom's rate anew whenever the guest throughput, the pay or the unlock state
 * changes, and leaves it at the base class's 0 when there is no bathroom.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Bathroom;
using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>What the guests who use the toilet pay per second; a bathroom the player has not bought earns nothing.</summary>
public sealed class BathroomIdleCashModel : AbstractIdleCashModel
{
    public BathroomIdleCashModel(ICustomerThroughputProvider throughput, IRoomCollectionProvider rooms, IActorBehaviourData behaviour,
        IIncomeBoostCollectionProvider incomeBoosts)
        : base(incomeBoosts)
    {
        if (!rooms.TryGetRoomProvider(AreaType.Bathroom, out var room)) return;
        var bathroom = (IBathroomProvider)room;
        // Read once, so a later change of the chance does not reach the rate. At a share of 0.25,
        // 2 guests per second paying 10 give 5.
        var share = behaviour.ToiletDecisionSuccessChance / 100;
        var customers = throughput.CustomersPerSecond;
        // IncomeAmount only triggers the update; the sum uses the permanently boosted amount, as
        // the idle boost comes on top later.
        Observable.Merge(customers.AsUnitObservable(), bathroom.IncomeAmount.AsUnitObservable(), bathroom.IsUnlocked.AsUnitObservable())
            .Subscribe(this, (_, model) => model.SetIdleGainPerSecond(
                bathroom.IsUnlocked.CurrentValue ? customers.CurrentValue * bathroom.PermaBoostedIncomeAmount * share : 0))
            .AddTo(Disposer);
    }
}

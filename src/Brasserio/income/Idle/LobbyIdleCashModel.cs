/*
 * Pays the lobby's guests per second times its perma-boosted income per guest, passing the product
 * to the base class whenever either input emits.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Lobby;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>What the welcomed guests pay the lobby per second.</summary>
public sealed class LobbyIdleCashModel : AbstractIdleCashModel
{
    public LobbyIdleCashModel(ICustomerThroughputProvider throughput, IRoomCollectionProvider rooms, IIncomeBoostCollectionProvider incomeBoosts)
        : base(incomeBoosts)
    {
        var lobby = (ILobbyProvider)rooms[AreaType.Lobby];
        var customers = throughput[AreaType.Lobby];
        // IncomeAmount serves only as a change signal; the product uses PermaBoostedIncomeAmount,
        // so 2 guests at 5 give 10.
        Observable.Merge(customers.AsUnitObservable(), lobby.IncomeAmount.AsUnitObservable())
            .Subscribe(this, (_, model) => model.SetIdleGainPerSecond(lobby.PermaBoostedIncomeAmount * customers.CurrentValue)).AddTo(Disposer);
    }
}

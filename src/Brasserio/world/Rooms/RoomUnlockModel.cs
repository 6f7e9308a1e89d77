using Brasserio.Features.Boosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Rooms;

/// <summary>
/// A persisted room's unlock state and its boosted cost. A purchase is saved at once: the cash is gone, so the room
/// must not be lost to a crash before the next timed save.
/// </summary>
public sealed class RoomUnlockModel : AbstractDisposableFeature, IRoomUnlockModifier
{
    private readonly IRoomPersistence _persistence;
    private readonly ICurrencyModifier _cashModifier;
    private readonly ISavegameScheduler _scheduler;
    private readonly BoostableValue _boostableCost;

    public RoomUnlockModel(IRoomPersistence persistence, IRoomUnlockData data, IBoostResolver boosts, ICurrencyCollectionProvider currencies,
        ISavegameScheduler scheduler)
    {
        _persistence = persistence;
        _scheduler = scheduler;
        _cashModifier = currencies.Item(CurrencyType.Cash);
        _boostableCost = new BoostableValue(data.GetUnlockCost(persistence.AreaType), boosts.Get(persistence.AreaType, BoostEffectType.BuildCost))
            .AddTo(Disposer);
        CanAfford = _cashModifier.Amount.CombineLatest(_boostableCost.TotalValue, (_, cost) => _cashModifier.CanAfford(cost))
            .ToReadOnlyReactiveProperty(_cashModifier.CanAfford(_boostableCost.TotalValue.CurrentValue))
            .AddTo(Disposer);
        // The data may have come to start the room unlocked since the record was written.
        if (data.StartUnlocked(persistence.AreaType)) SetIsUnlocked(true);
    }

    public AreaType AreaType => _persistence.AreaType;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _persistence.IsUnlocked;
    public ReadOnlyReactiveProperty<double> Cost => _boostableCost.TotalValue;
    public ReadOnlyReactiveProperty<bool> CanAfford { get; }

    public bool TryUnlock()
    {
        if (IsUnlocked.CurrentValue || !CanAfford.CurrentValue) return false;
        if (!_cashModifier.TryDeduct(Cost.CurrentValue, EconomyTransactionSource.Untracked, null)) return false;
        SetIsUnlocked(true);
        _scheduler.SaveAll();
        return true;
    }

    public void SetIsUnlocked(bool value) => _persistence.IsUnlocked.Value = value;
}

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
/// A persisted room's unlock state and its boosted cost, nothing while a tutorial gives the room. A purchase is saved
/// at once: the cash is gone, so the room must not be lost to a crash before the next timed save.
/// </summary>
public sealed class RoomUnlockModel : AbstractDisposableFeature, IRoomUnlockModifier
{
    private readonly IRoomPersistence _persistence;
    private readonly ICurrencyModifier _cashModifier;
    private readonly ISavegameScheduler _scheduler;
    private readonly BoostableValue _boostableCost;
    private readonly ReactiveProperty<bool> _isGiven = new(false);

    public RoomUnlockModel(IRoomPersistence persistence, IRoomUnlockData data, IBoostResolver boosts, ICurrencyCollectionProvider currencies,
        ISavegameScheduler scheduler)
    {
        _persistence = persistence;
        _scheduler = scheduler;
        _cashModifier = currencies.Item(CurrencyType.Cash);
        _boostableCost = new BoostableValue(data.GetUnlockCost(persistence.AreaType), boosts.Get(persistence.AreaType, BoostEffectType.BuildCost))
            .AddTo(Disposer);
        _isGiven.AddTo(Disposer);
        Cost = _boostableCost.TotalValue.CombineLatest(_isGiven, static (cost, given) => given ? 0d : cost)
            .ToReadOnlyReactiveProperty(_boostableCost.TotalValue.CurrentValue)
            .AddTo(Disposer);
        CanAfford = _cashModifier.Amount.CombineLatest(Cost, (_, cost) => _cashModifier.CanAfford(cost))
            .ToReadOnlyReactiveProperty(_cashModifier.CanAfford(Cost.CurrentValue))
            .AddTo(Disposer);
        // The data may have come to start the room unlocked since the record was written.
        if (data.StartUnlocked(persistence.AreaType)) SetIsUnlocked(true);
    }

    public AreaType AreaType => _persistence.AreaType;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _persistence.IsUnlocked;
    public ReadOnlyReactiveProperty<double> Cost { get; }
    public ReadOnlyReactiveProperty<bool> CanAfford { get; }

    public bool TryUnlock()
    {
        if (IsUnlocked.CurrentValue || !CanAfford.CurrentValue) return false;
        var cost = Cost.CurrentValue;
        if (cost > 0 && !_cashModifier.TryDeduct(cost, EconomyTransactionSource.Untracked, null)) return false;
        SetIsUnlocked(true);
        _scheduler.SaveAll();
        return true;
    }

    public void SetIsUnlocked(bool value) => _persistence.IsUnlocked.Value = value;

    // A step ending with the scope may end its gift after the room is gone.
    public void SetIsGiven(bool value)
    {
        if (!_isGiven.IsDisposed) _isGiven.Value = value;
    }
}

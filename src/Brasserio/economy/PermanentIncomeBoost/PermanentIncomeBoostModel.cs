using Brasserio.Features.GameItems;
using Brasserio.Features.PermanentIncomeBoost.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>The income boosts the player owns, folded into one factor: owning several adds their surpluses.</summary>
public sealed class PermanentIncomeBoostModel : AbstractDisposableFeature, IPermanentIncomeBoostProvider
{
    private readonly IReadOnlyList<IIncomeBoostGameItemProvider> _items;
    private readonly ReactiveProperty<double> _currentFactor = new(1);
    private readonly ReactiveProperty<bool> _isAnyOwned = new(false);
    private readonly ReactiveProperty<bool> _areAllOwned = new(false);

    public PermanentIncomeBoostModel(IGameItemCollectionProvider gameItemCollection, IPermanentIncomeBoostData data)
    {
        // The boosts are the collection's own items, so a grant through the collection raises the income at once.
        _items = gameItemCollection.OfType<IIncomeBoostGameItemProvider>().ToList();
        MaxFactor = data.GetMaxFactor();
        _currentFactor.AddTo(Disposer);
        _isAnyOwned.AddTo(Disposer);
        _areAllOwned.AddTo(Disposer);
        Observable.Merge(_items.Select(i => i.CurrentFactor.AsUnitObservable()))
            .Subscribe(_ => _currentFactor.Value = 1 + _items.Sum(i => i.CurrentFactor.CurrentValue - 1))
            .AddTo(Disposer);
        // Enabling an item that is not owned leaves its effective ownership false, yet it now counts for
        // "all owned", so the flags also follow the plain ownership and the switch.
        Observable.Merge(_items.SelectMany(i => new[] { i.EffectiveHasAny, i.HasAny, i.IsEnabled }).Select(f => f.AsUnitObservable()))
            .Subscribe(_ => UpdateOwnership())
            .AddTo(Disposer);
        UpdateOwnership();
    }

    public double MaxFactor { get; }
    public ReadOnlyReactiveProperty<double> CurrentFactor => _currentFactor;
    public ReadOnlyReactiveProperty<bool> IsAnyOwned => _isAnyOwned;
    public ReadOnlyReactiveProperty<bool> AreAllOwned => _areAllOwned;

    private void UpdateOwnership()
    {
        _isAnyOwned.Value = _items.Any(i => i.EffectiveHasAny.CurrentValue);
        _areAllOwned.Value = _items.Where(i => i.IsEnabled.CurrentValue).All(i => i.HasAny.CurrentValue);
    }
}

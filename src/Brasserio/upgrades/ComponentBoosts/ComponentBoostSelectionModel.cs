/*
 * Keeps the catalogue's selection and derives the recommendation, the notification flag and the
 * all-maxed flag from the boosts, their deliveries and the category unlocks. The constructor only
 * stores and indexes its inputs; Initialize connects the streams, so the derived values stay at
 * their defaults until it runs. Choosing a category selects its first boost, which SelectId then
 * replaces with the wanted one. ShowFor also signals OnOpenAsked.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Tabs;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>
/// Which catalogue tab and boost are selected, and which boost to order next: the cheapest in customer points
/// that is unlocked, not on its way and not at its top. Nothing of it is stored.
/// </summary>
public sealed class ComponentBoostSelectionModel : TabsSelectionModel<ComponentBoostCategory>, IComponentBoostSelectionModifier, IInitializable
{
    public const ComponentBoostId DefaultId = ComponentBoostId.Seats;
    public const ComponentBoostCategory DefaultCategory = ComponentBoostCategory.Furniture;

    private readonly IComponentBoostCollectionProvider _boosts;
    private readonly IComponentBoostUpgradeCollectionProvider _upgrades;
    private readonly Subject<Unit> _openAsked = new();
    private readonly Dictionary<ComponentBoostCategory, IComponentBoostUnlockProvider> _unlocks;
    private readonly ReactiveProperty<ComponentBoostId> _selectedId = new(DefaultId, EnumEquality<ComponentBoostId>.Instance);
    private readonly ReactiveProperty<ComponentBoostId> _recommendedId = new(DefaultId, EnumEquality<ComponentBoostId>.Instance);
    private readonly ReactiveProperty<ComponentBoostCategory> _recommendedCategory = new(DefaultCategory, EnumEquality<ComponentBoostCategory>.Instance);
    private readonly ReactiveProperty<bool> _showNotification = new(false);
    private readonly ReactiveProperty<bool> _hasAllMaxed = new(false);

    public ComponentBoostSelectionModel(IComponentBoostCollectionProvider boosts, IComponentBoostUpgradeCollectionProvider upgrades,
        IFeatureUnlockCollectionProvider unlocks) : base(ComponentBoostCategory.Furniture)
    {
        _boosts = boosts;
        _upgrades = upgrades;
        _openAsked.AddTo(Disposer);
        // Throws if two unlocks share a category. Recommend indexes this by a boost's category, so
        // a boost whose category has no unlock would throw there.
        _unlocks = unlocks.OfType<IComponentBoostUnlockProvider>().ToDictionary(u => u.Category);
        foreach (var disposable in new IDisposable[] { _selectedId, _recommendedId, _recommendedCategory, _showNotification, _hasAllMaxed })
            disposable.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ComponentBoostId> SelectedId => _selectedId;
    public ReadOnlyReactiveProperty<ComponentBoostId> RecommendedId => _recommendedId;
    public ReadOnlyReactiveProperty<ComponentBoostCategory> RecommendedCategory => _recommendedCategory;
    public ReadOnlyReactiveProperty<bool> ShowNotification => _showNotification;
    public ReadOnlyReactiveProperty<bool> HasAllMaxed => _hasAllMaxed;

    public void Initialize()
    {
        // The properties merged below replay their current values on subscribing, so the handlers
        // run repeatedly during this method and end on the state of that moment.
        var upgrades = _upgrades.All;
        // A delivery's end or skip changes nothing here; its claim does, through the cost and the availability.
        Observable.Merge(upgrades.Select(u => u.CustomerPointCost.AsUnitObservable())
                .Concat(_unlocks.Values.Select(u => u.IsUnlocked.AsUnitObservable()))
                .Concat(upgrades.Select(u => u.IsUpgradeAvailable.AsUnitObservable()))
                .Append(_upgrades.OnAnyUpgradeStarted))
            .Subscribe(_ => Recommend()).AddTo(Disposer);
        // The flag needs both that no delivery is running and that some boost can be upgraded:
        // with one boost on its way and another upgradable it stays false.
        Observable.Merge(upgrades.Select(u => u.CanUpgrade.AsUnitObservable())
                .Concat(upgrades.Select(u => u.IsUpgrading.AsUnitObservable()))
                .Append(_upgrades.OnAnyUpgradeStarted))
            .Subscribe(_ => _showNotification.Value = !upgrades.Any(u => u.IsUpgrading.CurrentValue) && upgrades.Any(u => u.CanUpgrade.CurrentValue))
            .AddTo(Disposer);
        // With no boosts at all the merge has no source and never emits, so the flag keeps its
        // initial false.
        Observable.Merge(_boosts.All.Select(b => b.IsMaxed.AsUnitObservable()))
            .Subscribe(_ => _hasAllMaxed.Value = _boosts.All.All(b => b.IsMaxed.CurrentValue)).AddTo(Disposer);
        // Element 0 exists for a category the collection knows, since its groups are never empty;
        // a category without boosts throws in the lookup.
        SelectedCategory.Subscribe(category => _selectedId.Value = _boosts[category][0].BoostId).AddTo(Disposer);
    }

    public Observable<Unit> OnOpenAsked => _openAsked;

    public void SelectId(ComponentBoostId id)
    {
        // The category goes first: its subscription sets _selectedId to the category's first
        // boost, which would overwrite the wanted id if the two lines were swapped.
        SelectCategory(_boosts[id].Category);
        _selectedId.Value = id;
    }

    public void ShowFor(ComponentBoostId id)
    {
        // Selected before the signal, so a listener that opens the catalogue already reads the new
        // boost.
        SelectId(id);
        _openAsked.OnNext(Unit.Default);
    }

    private void Recommend()
    {
        // OrderBy is stable: of two equally cheap boosts the earlier record is suggested.
        var next = _upgrades.All
            .Where(u => !u.IsUpgrading.CurrentValue && _unlocks[u.Category].IsUnlocked.CurrentValue && u.IsUpgradeAvailable.CurrentValue)
            .OrderBy(u => u.CustomerPointCost.CurrentValue)
            .FirstOrDefault();
        // When no boost qualifies both values become None, which readers have to handle. The id is
        // published before the category, so a listener on RecommendedId may still read the
        // previous category.
        _recommendedId.Value = next?.BoostId ?? ComponentBoostId.None;
        _recommendedCategory.Value = next?.Category ?? ComponentBoostCategory.None;
    }
}
